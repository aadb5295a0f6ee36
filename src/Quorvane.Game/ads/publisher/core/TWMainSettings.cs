
namespace Tarnwick.Core;

public sealed class TWMainSettings : TWModuleSettings
{
    /// <summary>Seconds a module may take to start before it counts as failed.</summary>
    [ContentRange(1, 120)] public float maxInitTime = 10f;
}
