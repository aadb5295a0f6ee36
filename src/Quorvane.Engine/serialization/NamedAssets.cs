namespace Quorvane.Engine.Serialization;

/// <summary>
/// Assets that content refers to by name (templates, sprites, clips, curves, other data assets).
/// Each kind has its own table; a name that is not in it is an error at load.
/// </summary>
public static class NamedAssets
{
    private static readonly Dictionary<Type, Dictionary<string, object>> Tables = new();

    static NamedAssets() => EngineServices.OnReset(() => { lock (Tables) Tables.Clear(); });

    public static void Register<T>(string name, T asset) where T : class
    {
        lock (Tables)
        {
            if (!Tables.TryGetValue(typeof(T), out var table)) Tables[typeof(T)] = table = new(StringComparer.Ordinal);
            table[name] = asset;
        }
    }

    public static T? Find<T>(string name) where T : class => Find(typeof(T), name) as T;

    public static object? Find(Type type, string name)
    {
        if (type == typeof(Template)) return Template.Find(name);
        lock (Tables)
        {
            return Tables.TryGetValue(type, out var table) && table.TryGetValue(name, out var asset) ? asset : null;
        }
    }

    /// <summary>
    /// Decided by the class alone: the JSON reader asks once per type and keeps the answer, so it must
    /// not depend on whether an asset of the kind happens to be registered at that moment.
    /// </summary>
    public static bool IsNamedKind(Type type) => type == typeof(Template) || Attribute.IsDefined(type, typeof(NamedAssetAttribute));
}
