namespace Quorvane;

/// <summary>One shared material per stripe colour, so the stripes of every bonus stage batch by colour.</summary>
public static class StripeMaterials
{
    private static readonly Dictionary<Color, Material> Cache = new();

    static StripeMaterials() => EngineServices.OnReset(Cache.Clear);

    public static Material Of(Color color)
    {
        if (Cache.TryGetValue(color, out var material)) return material;
        return Cache[color] = Materials.Make("Bonus Stripe", color);
    }
}
