namespace Quorvane.Engine.Rendering;

/// <summary>
/// Named shader properties for the toon shader: "_Color" (base), "_RampMin" and "_RampMax" (the two
/// tones of the light ramp), "_EmissionColor", "_RimColor", floats, and keywords such as "_RIM".
/// A material is shared by every renderer that holds it; <see cref="MeshRenderer.material"/> makes a
/// per-renderer copy.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string RampMinProperty = "_RampMin";
    public const string RampMaxProperty = "_RampMax";
    public const string EmissionProperty = "_EmissionColor";
    public const string RimColorProperty = "_RimColor";
    public const string RimKeyword = "_RIM";

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> keywords = new(StringComparer.Ordinal);

    public Material(string name, Color baseColor)
    {
        this.name = name;
        colors[ColorProperty] = baseColor;
        colors[RampMinProperty] = new Color(0.62f, 0.62f, 0.7f);
        colors[RampMaxProperty] = Color.white;
        colors[EmissionProperty] = Color.black;
        colors[RimColorProperty] = new Color(1f, 1f, 1f, 0.35f);
    }

    public Material(Material source)
    {
        name = source.name + " (Instance)";
        foreach (var kv in source.colors) colors[kv.Key] = kv.Value;
        foreach (var kv in source.floats) floats[kv.Key] = kv.Value;
        foreach (var k in source.keywords) keywords.Add(k);
        renderQueueTransparent = source.renderQueueTransparent;
    }

    public string name { get; set; }

    /// <summary>Bumped on every change, so a back end can cache what it uploads.</summary>
    public int version { get; private set; }

    /// <summary>Drawn after opaque objects with alpha blending.</summary>
    public bool renderQueueTransparent { get; set; }

    public Color color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public bool HasProperty(string property) => colors.ContainsKey(property) || floats.ContainsKey(property);

    public Color GetColor(string property) => colors.TryGetValue(property, out var c) ? c : Color.black;

    public void SetColor(string property, Color value)
    {
        colors[property] = value;
        version++;
    }

    public float GetFloat(string property) => floats.TryGetValue(property, out var f) ? f : 0f;

    public void SetFloat(string property, float value)
    {
        floats[property] = value;
        version++;
    }

    public void EnableKeyword(string keyword)
    {
        if (keywords.Add(keyword)) version++;
    }

    public void DisableKeyword(string keyword)
    {
        if (keywords.Remove(keyword)) version++;
    }

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void CopyPropertiesFrom(Material other)
    {
        colors.Clear();
        floats.Clear();
        keywords.Clear();
        foreach (var kv in other.colors) colors[kv.Key] = kv.Value;
        foreach (var kv in other.floats) floats[kv.Key] = kv.Value;
        foreach (var k in other.keywords) keywords.Add(k);
        version++;
    }
}
