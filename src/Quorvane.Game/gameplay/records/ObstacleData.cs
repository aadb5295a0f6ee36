/*
 * Holds an obstacle's default health, default booster height and length along Z.
 */
namespace Quorvane;

public sealed class ObstacleData : AbstractData
{
    [ContentRange(1, 1000000)] public int defaultHealth = 5;
    [ContentRange(0, 20)] public float defaultBoosterHeight = 1f;
    [ContentRange(0.01, 100)] public float obstacleLengthAlongZ = 0.5f;
}
