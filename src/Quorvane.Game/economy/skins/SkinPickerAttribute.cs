namespace Quorvane;

/// <summary>Marks a field that names a skin of the given catalogue type, for authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SkinPickerAttribute : Attribute
{
    public SkinPickerAttribute(Type databaseType) => DatabaseType = databaseType;

    public Type DatabaseType { get; }
}
