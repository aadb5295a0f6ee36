namespace Tarnwick.Core;

public sealed class TWMainSettings : TWModuleSettings
{
    /// <summary>Seconds a module may take to start before it counts as failed (1..120).</summary>
    public float maxInitTime = 10f;
}
