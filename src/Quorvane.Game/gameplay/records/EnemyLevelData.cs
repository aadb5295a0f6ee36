/*
 * One enemy placed on a level, with its own combat numbers and gun id beside the inherited drop.
 */
namespace Quorvane;

public sealed class EnemyLevelData : AbstractLevelDataWithDrop
{
    [ContentRange(0, 1000000)] public float health;
    [ContentRange(0, 10000)] public float damage;
    [ContentRange(0, 100)] public float fireRate;
    public string gunId = "";
}
