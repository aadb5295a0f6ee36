namespace Quorvane.Engine.Serialization;

/// <summary>
/// Marks a base class whose content entries name their concrete class in a "$type" field. Every
/// concrete subclass in the loaded assemblies can stand there, under its class name.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PolymorphicContentAttribute : Attribute;
