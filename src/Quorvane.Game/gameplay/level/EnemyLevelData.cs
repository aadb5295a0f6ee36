/*
 * Adds one enemy's combat values to its placement and drop settings.
 */
namespace Quorvane;

public sealed class EnemyLevelData : AbstractLevelDataWithDrop
{
    public float health;
    public float damage;
    public float fireRate;
    public string gunId = "";
}
