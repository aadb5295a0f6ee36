namespace Quorvane;

/// <summary>Marks a class whose statics are cleared by its UnloadStatic method.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StaticUnloadAttribute : Attribute;
