namespace Quorvane;

/// <summary>Marks a field whose value is an id from one catalogue of the levels database.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LevelDataPickerAttribute(LevelDataType type) : Attribute
{
    public LevelDataType Type { get; } = type;
}
