namespace Quorvane;

/// <summary>Describes an init module class to the authoring tools; nothing at run time reads it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RegisterModuleAttribute(string path, bool core = false, int order = 0) : Attribute
{
    public string Path { get; } = path;
    public bool Core { get; } = core;
    public int Order { get; } = order;
}
