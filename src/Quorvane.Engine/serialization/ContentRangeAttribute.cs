namespace Quorvane.Engine.Serialization;

/// <summary>
/// The sane range of a content number, stated beside its field. On a vector it holds for each
/// component; on a list, an array or a small holder (a toggle, a pair) it holds for every number
/// inside that states no range of its own. Infinite ends leave that side open, so
/// <c>[ContentRange(double.NegativeInfinity, double.PositiveInfinity)]</c> only refuses NaN.
/// See <see cref="ContentLimits"/> for what happens to a value outside it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ContentRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}
