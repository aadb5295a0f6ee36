namespace Quorvane.Engine.Serialization;

/// <summary>Marks a non-public field as stored data, so field-only serializers keep it.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class SerializeFieldAttribute : Attribute;
