/*
 * Adds the default health, booster height and length along Z of an obstacle to its catalogue
 * record.
 */
namespace Quorvane;

public sealed class ObstacleData : AbstractData
{
    public int defaultHealth = 5;
    public float defaultBoosterHeight = 1f;
    public float obstacleLengthAlongZ = 0.5f;
}
