/*
 * Adds a road piece's length along Z and its width to its catalogue record.
 */
namespace Quorvane;

public sealed class RoadData : AbstractData
{
    public float lengthAlongZ;
    public float roadWidth;
}
