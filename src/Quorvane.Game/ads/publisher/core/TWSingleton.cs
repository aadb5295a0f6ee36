
namespace Tarnwick.Core;

/// <summary>The one process-wide instance of a module; forgotten when the engine resets.</summary>
public abstract class TWSingleton<T> where T : TWSingleton<T>, new()
{
    private static T? instance;

    static TWSingleton() => EngineServices.OnReset(() => instance = null);

    public static T Instance => instance ??= new T();

    public static bool Exists => instance is not null;
}
