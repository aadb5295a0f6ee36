namespace Quorvane.Engine.Rendering;

/// <summary>
/// Colour and float values that one renderer draws with in place of its material's, so a single object
/// can tint or flash without a material of its own. <see cref="Renderer.SetPropertyBlock"/> copies them.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    public bool isEmpty => colors.Count == 0 && floats.Count == 0;

    /// <summary>Bumped on every change, so a back end can tell when to apply the values again.</summary>
    public int version { get; private set; }

    public bool HasColor(string property) => colors.ContainsKey(property);
    public bool HasFloat(string property) => floats.ContainsKey(property);

    public Color GetColor(string property) => colors.TryGetValue(property, out var c) ? c : Color.black;
    public float GetFloat(string property) => floats.TryGetValue(property, out var f) ? f : 0f;

    public void SetColor(string property, Color value)
    {
        colors[property] = value;
        version++;
    }

    public void SetFloat(string property, float value)
    {
        floats[property] = value;
        version++;
    }

    public void Clear()
    {
        colors.Clear();
        floats.Clear();
        version++;
    }

    public void CopyFrom(MaterialPropertyBlock other)
    {
        if (ReferenceEquals(other, this)) return;
        colors.Clear();
        floats.Clear();
        foreach (var kv in other.colors) colors[kv.Key] = kv.Value;
        foreach (var kv in other.floats) floats[kv.Key] = kv.Value;
        version++;
    }

    /// <summary>Writes the values over a material (a back end's per-renderer copy).</summary>
    public void ApplyTo(Material material)
    {
        foreach (var kv in colors) material.SetColor(kv.Key, kv.Value);
        foreach (var kv in floats) material.SetFloat(kv.Key, kv.Value);
    }
}
