/*
 * Catalogue record of an environment piece, with its length along z.
 */
namespace Quorvane;

public sealed class EnvironmentData : AbstractData
{
    [ContentRange(1, 1000)] public float lengthAlongZ;
}
