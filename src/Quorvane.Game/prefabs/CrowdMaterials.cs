namespace Quorvane;

/// <summary>The crowd's shared toon materials, one per colour, so equal parts batch together.</summary>
public static class CrowdMaterials
{
    private static readonly Dictionary<Color, Material> Cache = new();
    private static Material? body;

    static CrowdMaterials() => EngineServices.OnReset(() => { Cache.Clear(); body = null; });

    public static readonly Color BodyColor = new(0.22f, 0.52f, 1f);

    /// <summary>The bodies' material, with the ramp, rim and no emission the graphics return to.</summary>
    public static Material Body
    {
        get
        {
            if (body is not null) return body;
            body = Materials.Make("Crowd Body", BodyColor, rim: true);
            body.SetColor(CharacterGraphicsBehavior.RAMP_MAX, new Color(1f, 1f, 1f, 1f));
            body.SetColor(CharacterGraphicsBehavior.RAMP_MIN, new Color(0.55f, 0.6f, 0.85f, 1f));
            body.SetColor(CharacterGraphicsBehavior.EMISSION_COLOR, Color.clear);
            body.SetFloat(CharacterGraphicsBehavior.RIM_ON, 1f);
            body.EnableKeyword(CharacterGraphicsBehavior.RIM_KEYWORD);
            return body;
        }
    }

    public static Material Of(Color color, bool glow = false)
    {
        if (Cache.TryGetValue(color, out var material)) return material;
        material = Materials.Make("Crowd " + color, color, rim: true);
        if (glow) material.SetColor(Material.EmissionProperty, color * 0.8f);
        Cache[color] = material;
        return material;
    }
}
