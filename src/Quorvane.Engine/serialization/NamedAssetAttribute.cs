namespace Quorvane.Engine.Serialization;

/// <summary>Marks a class whose instances content refers to by name rather than writing them inline.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NamedAssetAttribute : Attribute;
