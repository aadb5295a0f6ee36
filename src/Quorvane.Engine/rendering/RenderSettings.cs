/*
 * Holds the sky, fog and light values as global mutable state. The static constructor fills in the
 * defaults before the first access and registers Reset with EngineServices, so an engine reset
 * restores the same look.
 */
using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>The look of the world: gradient sky, distance fog and the one directional light.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Reset();
        EngineServices.OnReset(Reset);
    }

    public static Color skyTopColor { get; set; }
    public static Color skyHorizonColor { get; set; }
    public static Color skyBottomColor { get; set; }
    public static bool fog { get; set; }
    public static Color fogColor { get; set; }
    public static float fogStartDistance { get; set; }
    public static float fogEndDistance { get; set; }
    public static Color ambientLight { get; set; }
    public static Color lightColor { get; set; }

    /// <summary>Direction the light travels, in world space.</summary>
    public static Vector3 lightDirection { get; set; }

    /// <summary>
    /// The only place defaults are set: a property added without a line here would keep its old
    /// value across a reset.
    /// </summary>
    public static void Reset()
    {
        skyTopColor = new Color(0.36f, 0.62f, 0.98f);
        skyHorizonColor = new Color(0.78f, 0.9f, 1f);
        skyBottomColor = new Color(0.95f, 0.85f, 0.95f);
        fog = true;
        fogColor = new Color(0.8f, 0.9f, 1f);
        fogStartDistance = 40f;
        fogEndDistance = 160f;
        ambientLight = new Color(0.35f, 0.35f, 0.4f);
        lightColor = Color.white;
        // Normalised here, to about (0.30, -0.87, 0.39), because the setter stores whatever it is
        // given.
        lightDirection = Vector3.Normalize(new Vector3(0.35f, -1f, 0.45f));
    }
}
