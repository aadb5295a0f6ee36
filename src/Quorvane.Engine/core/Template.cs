using System.Numerics;

namespace Quorvane.Engine.Core;

/// <summary>
/// A scene-object blueprint: a named builder that fills a fresh root object. Templates are registered
/// by name so that content can refer to them.
/// </summary>
public sealed class Template
{
    private static readonly Dictionary<string, Template> Registry = new(StringComparer.Ordinal);
    private readonly Action<GameObject> build;

    public Template(string name, Action<GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    public static Template Register(string name, Action<GameObject> build)
    {
        var template = new Template(name, build);
        Registry[name] = template;
        return template;
    }

    public static Template? Find(string name) => Registry.TryGetValue(name, out var t) ? t : null;

    public static bool Exists(string name) => Registry.ContainsKey(name);

    public static IReadOnlyCollection<string> Names => Registry.Keys;

    internal static void Reset() => Registry.Clear();

    internal static GameObject Build(Template template, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        GameObject root = null!;
        Runtime.Construct(() =>
        {
            root = new GameObject(template.name, parent);
            root.sourceTemplate = template;
            template.build(root);
            if (position is Vector3 p) root.transform.position = p;
            if (rotation is Quaternion r) root.transform.rotation = r;
        });
        return root;
    }

    /// <summary>
    /// Whether a copy's root would carry a component of type <typeparamref name="T"/>. A sleeping probe
    /// copy is built under an inactive holder (nothing wakes) and dropped at once.
    /// </summary>
    public bool RootCarries<T>() where T : class
    {
        var holder = new GameObject("Template Probe");
        holder.SetActive(false);
        var probe = Build(this, holder.transform, null, null);
        bool found = probe.GetComponent<T>() is not null;
        Runtime.DestroyNow(holder);
        return found;
    }

    public override string ToString() => name;
}
