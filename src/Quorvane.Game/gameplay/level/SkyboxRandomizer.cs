/*
 * Picks a random sky material and copies its three gradient colours into the global render
 * settings, with the top colour serving as the fog too. The horizon colour then goes through Hue
 * and FromHsv to tint the buildings, so only its hue carries over, at a fixed pale saturation and
 * high brightness. Without a building material the sky and fog are still set.
 */
namespace Quorvane;

/// <summary>Gives each loaded level one of the gradient skies, with matching fog and building colour.</summary>
public sealed class SkyboxRandomizer : Behaviour
{
    public const string SKY_COLOR = "_SkyColor";
    public const string EQUATOR_COLOR = "_EquatorColor";
    public const string GROUND_COLOR = "_GroundColor";

    public Material[] skyboxMaterials = Array.Empty<Material>();
    public Material? Buildings;

    public Material? CurrentSky { get; private set; }

    public void GetRandomSkybox()
    {
        // With no skies to choose from the current sky stays.
        if (skyboxMaterials.Length == 0) return;
        var sky = skyboxMaterials[RandomSource.Range(0, skyboxMaterials.Length)];
        CurrentSky = sky;
        RenderSettings.skyTopColor = sky.GetColor(SKY_COLOR);
        RenderSettings.skyHorizonColor = sky.GetColor(EQUATOR_COLOR);
        RenderSettings.skyBottomColor = sky.GetColor(GROUND_COLOR);
        RenderSettings.fogColor = sky.GetColor(SKY_COLOR);
        if (Buildings is null) return;
        float hue = Hue(sky.GetColor(EQUATOR_COLOR));
        Buildings.SetColor(Material.ColorProperty, FromHsv(hue, 0.2f, 0.95f));
    }

    private static float Hue(Color c)
    {
        float max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        float min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        float d = max - min;
        // A grey has no hue, and returning here also keeps the divisions below from dividing by
        // zero.
        if (d <= 0f) return 0f;
        // Each branch gives a position on a six-part colour wheel: (0.2, 0.4, 0.8) has blue as its
        // maximum, so (0.2 - 0.4) / 0.6 + 4 = 3.67, and a sixth of that is 0.61. Red with more
        // blue than green comes out negative, which the last line wraps by adding 1.
        float h = max == c.r ? (c.g - c.b) / d % 6f : max == c.g ? (c.b - c.r) / d + 2f : (c.r - c.g) / d + 4f;
        h /= 6f;
        return h < 0f ? h + 1f : h;
    }

    private static Color FromHsv(float h, float s, float v)
    {
        // c is the gap between the strongest and weakest channel, and m lifts all three so the
        // strongest equals v. With s = 0.2 and v = 0.95, c is 0.19 and m is 0.76, so a hue of 0.61
        // gives about (0.76, 0.82, 0.95).
        float c = v * s;
        float x = c * (1f - MathF.Abs(h * 6f % 2f - 1f));
        float m = v - c;
        // The default arm covers the sixth sector and also h = 1, where x is 0 and the result is
        // the same red as for h = 0.
        var (r, g, b) = (int)(h * 6f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m, 1f);
    }
}
