namespace Quorvane;

/// <summary>Marks a field shown as a skin's preview by authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SkinPreviewAttribute : Attribute { }
