/*
 * Scales each float channel by 255, rounds, then clamps, so 1.2 gives 255.
 */
namespace Quorvane.Engine.Raylib;

internal static class Convert
{
    public static Raylib_cs.Color ToRl(Engine.Core.Color c)
        => new(B(c.r), B(c.g), B(c.b), B(c.a));

    private static byte B(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
