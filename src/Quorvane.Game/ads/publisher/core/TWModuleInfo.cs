namespace Tarnwick.Core;

/// <summary>What a module says about itself in its settings.</summary>
public sealed class TWModuleInfo
{
    public string Id = "";
    public string Name = "";
    public string Version = "1.0.0";
    public string LogColor = "";
    public string PackageUrl = "";
    public bool HasIssue;
    public bool IsDeprecated;
    public List<string> Dependencies = new();
}
