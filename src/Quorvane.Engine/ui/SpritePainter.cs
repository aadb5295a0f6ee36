/*
 * Draws shapes by evaluating a signed distance at each pixel centre and turning it into coverage.
 * The shape methods only supply a distance function; Shape runs it over the whole texture and Over
 * does the blending. Each call returns the painter, so calls chain, and later shapes cover earlier
 * ones. Nothing here calls Apply on the texture; Sprite.Register does so when the result becomes a
 * sprite.
 */
using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>
/// Paints anti-aliased shapes into a texture made in code: circles, rings, rounded rectangles and
/// polygons, each blended over what is already there. Coordinates are pixels, y up.
/// </summary>
public sealed class SpritePainter
{
    public SpritePainter(int width, int height)
    {
        texture = new Texture2D(width, height);
        texture.Fill(new Color(1f, 1f, 1f, 0f));
    }

    public Texture2D texture { get; }

    public SpritePainter Circle(Vector2 center, float radius, Color color)
        => Shape(color, p => Vector2.Distance(p, center) - radius);

    /// <summary>
    /// The distance is measured from the centre line of the band: radius 10 and thickness 4 cover
    /// distances 8 to 12.
    /// </summary>
    public SpritePainter Ring(Vector2 center, float radius, float thickness, Color color)
        => Shape(color, p => MathF.Abs(Vector2.Distance(p, center) - radius) - thickness / 2f);

    /// <summary>A ring with a gap, drawn from <paramref name="fromDegrees"/> counter-clockwise over <paramref name="sweepDegrees"/>.</summary>
    public SpritePainter Arc(Vector2 center, float radius, float thickness, float fromDegrees, float sweepDegrees, Color color)
        => Shape(color, p =>
        {
            var d = p - center;
            float angle = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg - fromDegrees;
            // Wraps the angle into 0 to 360, since % keeps the sign: -45 becomes 315.
            angle = (angle % 360f + 360f) % 360f;
            float ring = MathF.Abs(d.Length() - radius) - thickness / 2f;
            // A distance of at least 1 gives zero coverage, so the gap stays empty and the ends
            // are cut without a soft edge.
            return angle <= sweepDegrees ? ring : MathF.Max(ring, 1f);
        });

    public SpritePainter RoundedRect(Rect rect, float radius, Color color)
        => Shape(color, p =>
        {
            var c = rect.center;
            // The box is shrunk by the radius and the final subtraction grows it back, which
            // rounds the corners. For a 20 by 10 box with radius 3, half is (7, 2); the middle of
            // the right edge gives q = (3, -2) and distance 3 - 3 = 0.
            var half = rect.size / 2f - new Vector2(radius);
            var q = Vector2.Abs(p - c) - half;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        });

    /// <summary>A convex polygon, corners in any winding.</summary>
    public SpritePainter Polygon(Color color, params Vector2[] corners)
        => Shape(color, p =>
        {
            float inside = float.MinValue;
            float sign = Winding(corners);
            for (int i = 0; i < corners.Length; i++)
            {
                var a = corners[i];
                var b = corners[(i + 1) % corners.Length];
                var edge = Vector2.Normalize(b - a);
                var normal = new Vector2(edge.Y, -edge.X) * sign;
                // The largest distance to an edge line decides, so a point is inside only when it
                // is behind every edge; this holds for convex shapes only.
                inside = MathF.Max(inside, Vector2.Dot(p - a, normal));
            }
            return inside;
        });

    private static float Winding(Vector2[] corners)
    {
        // Sums twice the signed area, positive for counter-clockwise corners with y up; the sign
        // makes Polygon's normals point outwards.
        float area = 0f;
        for (int i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area >= 0f ? 1f : -1f;
    }

    /// <summary>Blends a colour over every pixel by its coverage of a shape given as a signed distance (negative inside).</summary>
    public SpritePainter Shape(Color color, Func<Vector2, float> distance)
    {
        for (int y = 0; y < texture.height; y++)
            for (int x = 0; x < texture.width; x++)
            {
                // The edge is softened over one pixel: distance -0.5 is fully covered, 0 is half
                // covered and 0.5 is untouched.
                float coverage = Mathf.Clamp01(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)));
                if (coverage <= 0f) continue;
                texture.SetPixel(x, y, Over(texture.GetPixel(x, y), color, coverage));
            }
        return this;
    }

    private static Color Over(Color under, Color over, float coverage)
    {
        float a = over.a * coverage;
        float outA = a + under.a * (1f - a);
        // Avoids dividing by zero when both layers are fully transparent.
        if (outA <= 0f) return Color.clear;
        // Colours are stored without premultiplied alpha, hence the division: opaque red at half
        // coverage over a clear pixel stays full red with alpha 0.5.
        return new Color(
            (over.r * a + under.r * under.a * (1f - a)) / outA,
            (over.g * a + under.g * under.a * (1f - a)) / outA,
            (over.b * a + under.b * under.a * (1f - a)) / outA,
            outA);
    }
}
