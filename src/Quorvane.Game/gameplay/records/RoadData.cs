/*
 * Holds a road piece's length and width, bounded by content ranges.
 */
namespace Quorvane;

public sealed class RoadData : AbstractData
{
    [ContentRange(1, 1000)] public float lengthAlongZ;
    [ContentRange(1, 50)] public float roadWidth;
}
