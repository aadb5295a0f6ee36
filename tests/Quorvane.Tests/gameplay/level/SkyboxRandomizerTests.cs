
/*
 * Checks that SkyboxRandomizer leaves sky and building colours alone while it has no materials,
 * and otherwise takes the fog from the sky colour and the buildings from the equator's hue.
 */
namespace Quorvane.Tests;

public class SkyboxRandomizerTests
{
    [Fact]
    public void A_sky_sets_the_fog_and_a_pale_building_colour_of_its_horizon_hue_and_no_skies_keep_the_sky()
    {
        using var host = new HeadlessHost();
        var buildings = new Material("Buildings", Color.white);
        var sky = new GameObject("Sky").AddComponent<SkyboxRandomizer>();
        sky.Buildings = buildings;
        var before = RenderSettings.skyTopColor;
        sky.GetRandomSkybox();
        Assert.Equal(before, RenderSettings.skyTopColor);
        Assert.Equal(Color.white, buildings.color);

        var m = new Material("Sky", Color.white);
        m.SetColor(SkyboxRandomizer.SKY_COLOR, new Color(0.2f, 0.4f, 0.9f));
        m.SetColor(SkyboxRandomizer.EQUATOR_COLOR, new Color(0f, 0.5f, 0f));
        sky.skyboxMaterials = [m];
        sky.GetRandomSkybox();
        Assert.Equal(new Color(0.2f, 0.4f, 0.9f), RenderSettings.fogColor);
        var c = buildings.color;
        // The equator is pure green, so its hue is kept at saturation 0.2 and value 0.95: red and
        // blue come to 0.95 * (1 - 0.2) = 0.76.
        Assert.Equal((0.76f, 0.95f, 0.76f, 1f), (MathF.Round(c.r, 3), MathF.Round(c.g, 3), MathF.Round(c.b, 3), c.a));
    }
}
