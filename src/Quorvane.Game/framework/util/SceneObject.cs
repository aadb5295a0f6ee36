using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>
/// A stored reference to a scene. The scene itself is a registered builder named by <see cref="scene"/>;
/// before the reference is written, its name is copied from the scene (or both strings emptied without one).
/// </summary>
public sealed class SceneObject : IJsonOnSerializing
{
    public string? scene;
    public string name = "";
    public string path = "";

    [JsonIgnore] public string Name => name;
    [JsonIgnore] public string Path => path;

    void IJsonOnSerializing.OnSerializing()
    {
        if (string.IsNullOrEmpty(scene))
        {
            name = "";
            path = "";
            return;
        }
        name = scene;
    }
}
