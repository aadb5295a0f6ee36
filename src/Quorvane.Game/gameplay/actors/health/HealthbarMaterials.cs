namespace Quorvane;

/// <summary>One flat, self-lit material per bar colour, shared by every bar so they draw in one batch.</summary>
public static class HealthbarMaterials
{
    private static readonly Dictionary<Color, Material> Cache = new();

    static HealthbarMaterials() => EngineServices.OnReset(Cache.Clear);

    public static Material For(Color color)
    {
        if (Cache.TryGetValue(color, out var material)) return material;
        material = new Material("Healthbar " + color, color);
        material.SetColor(Material.RampMinProperty, Color.white);
        material.SetColor(Material.EmissionProperty, color * 0.6f);
        Cache[color] = material;
        return material;
    }
}
