namespace Quorvane;

/// <summary>The crowd's shared toon materials, one per colour, so equal parts batch together.</summary>
public static class CrowdMaterials
{
    private static readonly Dictionary<Color, Material> Cache = new();
    private static Material? body;
    private static Material? enemyBody;

    static CrowdMaterials() => EngineServices.OnReset(() => { Cache.Clear(); body = null; enemyBody = null; });

    public static readonly Color BodyColor = new(0.22f, 0.52f, 1f);

    /// <summary>The enemies wear the crowd's opposite: a hot red that reads against the blue at any distance.</summary>
    public static readonly Color EnemyColor = new(0.96f, 0.24f, 0.2f);

    /// <summary>
    /// The enemies' material carries its red in the ramp over a white base, so the death overlay's grey
    /// ramp turns a fallen enemy truly grey rather than a darker red.
    /// </summary>
    public static Material EnemyBody
    {
        get
        {
            if (enemyBody is not null) return enemyBody;
            enemyBody = BodyMaterial("Enemy Body", Color.white, new Color(0.72f, 0.16f, 0.2f, 1f));
            enemyBody.SetColor(CharacterGraphicsBehavior.RAMP_MAX, EnemyColor);
            return enemyBody;
        }
    }

    /// <summary>The bodies' material, with the ramp, rim and no emission the graphics return to.</summary>
    public static Material Body => body ??= BodyMaterial("Crowd Body", BodyColor, new Color(0.55f, 0.6f, 0.85f, 1f));

    private static Material BodyMaterial(string name, Color color, Color rampMin)
    {
        var m = Materials.Make(name, color, rim: true);
        m.SetColor(CharacterGraphicsBehavior.RAMP_MAX, new Color(1f, 1f, 1f, 1f));
        m.SetColor(CharacterGraphicsBehavior.RAMP_MIN, rampMin);
        m.SetColor(CharacterGraphicsBehavior.EMISSION_COLOR, Color.clear);
        m.SetFloat(CharacterGraphicsBehavior.RIM_ON, 1f);
        m.EnableKeyword(CharacterGraphicsBehavior.RIM_KEYWORD);
        return m;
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
