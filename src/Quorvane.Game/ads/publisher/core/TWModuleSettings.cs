
namespace Tarnwick.Core;

/// <summary>The settings asset every module reads from the "Tarnwick" content folder under its own name.</summary>
public class TWModuleSettings
{
    public const string FOLDER = "Tarnwick";

    public TWModuleInfo moduleInfo = new();
    public bool logEnabled = true;
    public Color LogColor = Color.white;

    /// <summary>Loads "Tarnwick/{name}.json"; a missing file gives the defaults, a broken one is logged and gives them too.</summary>
    public static T Load<T>(string name) where T : TWModuleSettings, new()
    {
        string file = $"{FOLDER}/{name}.json";
        if (!ContentLoader.Exists(file)) return new T();
        return ContentLoader.TryLoad<T>(file) ?? new T();
    }
}
