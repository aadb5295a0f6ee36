
namespace Tarnwick.Tools;

/// <summary>The layer's logging: each module's lines go out only while its settings allow them.</summary>
public static class TWDebug
{
    public static void Log(bool enabled, string message)
    {
        if (enabled) Quorvane.Engine.Core.Log.Info(message);
    }

    public static void LogError(string message) => Quorvane.Engine.Core.Log.Error(message);

    public static void LogWarning(string message) => Quorvane.Engine.Core.Log.Warning(message);
}
