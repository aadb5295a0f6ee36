/*
 * Adds a length along z to a scenery catalogue record.
 */
namespace Quorvane;

public sealed class EnvironmentData : AbstractData
{
    public float lengthAlongZ;
}
