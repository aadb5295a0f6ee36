namespace Quorvane.Engine.Serialization;

/// <summary>
/// The most entries a content list or array may hold; the entries past it are dropped at load
/// (see <see cref="ContentLimits"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ContentCountAttribute(int max) : Attribute
{
    public int Max { get; } = max;
}
