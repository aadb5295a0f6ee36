/*
 * Builds the sky materials once, when the class is first used, and shares them through a single
 * array.
 */
namespace Quorvane;

/// <summary>The gradient skies a level can get: top, horizon and ground colours.</summary>
public static class Skies
{
    public static readonly Material[] All =
    {
        Sky("Sky Morning", new Color(0.30f, 0.58f, 0.98f), new Color(0.80f, 0.92f, 1f), new Color(0.98f, 0.86f, 0.93f)),
        Sky("Sky Candy", new Color(0.56f, 0.45f, 0.98f), new Color(1f, 0.78f, 0.88f), new Color(1f, 0.9f, 0.8f)),
        Sky("Sky Mint", new Color(0.22f, 0.72f, 0.86f), new Color(0.78f, 1f, 0.9f), new Color(0.9f, 0.98f, 0.85f)),
        Sky("Sky Sunset", new Color(0.98f, 0.55f, 0.42f), new Color(1f, 0.86f, 0.6f), new Color(1f, 0.78f, 0.72f)),
    };

    /// <summary>
    /// The three colours are stored under the property names that SkyboxRandomizer defines, so both
    /// classes must agree on those. The top colour also serves as the material's main colour.
    /// </summary>
    private static Material Sky(string name, Color top, Color equator, Color ground)
    {
        var m = new Material(name, top);
        m.SetColor(SkyboxRandomizer.SKY_COLOR, top);
        m.SetColor(SkyboxRandomizer.EQUATOR_COLOR, equator);
        m.SetColor(SkyboxRandomizer.GROUND_COLOR, ground);
        return m;
    }
}
