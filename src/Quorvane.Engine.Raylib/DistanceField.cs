namespace Quorvane.Engine.Raylib;

/// <summary>
/// Signed distance fields of glyph bitmaps: each pixel says how far it lies from the letter's edge,
/// mapped so 0.5 is the edge, above it inside and below it outside, out to <c>spread</c> pixels each way.
/// Exact squared distances come from two passes of the lower envelope of parabolas, one per axis.
/// </summary>
internal static class DistanceField
{
    private const float Far = 1e20f;

    /// <summary>
    /// The field of a coverage bitmap (0..255, row-major), padded by <paramref name="spread"/> pixels on every side;
    /// the result is <c>(width + 2 spread) x (height + 2 spread)</c> bytes.
    /// </summary>
    public static byte[] Build(ReadOnlySpan<byte> coverage, int width, int height, int spread)
    {
        int w = width + 2 * spread, h = height + 2 * spread;
        var inside = new float[w * h];
        var outside = new float[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int sx = x - spread, sy = y - spread;
                float a = sx >= 0 && sy >= 0 && sx < width && sy < height ? coverage[sy * width + sx] / 255f : 0f;
                // Distance to the ink for the outside, to the blank for the inside. A grey pixel of the
                // rasterised edge is a seed of both, as far from the edge as its coverage is from half.
                float offset = (a - 0.5f) * (a - 0.5f);
                outside[y * w + x] = a >= 0.5f ? 0f : a > 0f ? offset : Far;
                inside[y * w + x] = a < 0.5f ? 0f : a < 1f ? offset : Far;
            }
        Transform(outside, w, h);
        Transform(inside, w, h);
        var field = new byte[w * h];
        for (int i = 0; i < field.Length; i++)
        {
            float signed = MathF.Sqrt(inside[i]) - MathF.Sqrt(outside[i]);
            float v = 0.5f + signed / (2f * spread);
            field[i] = (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        }
        return field;
    }

    private static void Transform(float[] grid, int w, int h)
    {
        int n = Math.Max(w, h);
        var f = new float[n];
        var d = new float[n];
        var v = new int[n];
        var z = new float[n + 1];
        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++) f[y] = grid[y * w + x];
            Envelope(f, d, v, z, h);
            for (int y = 0; y < h; y++) grid[y * w + x] = d[y];
        }
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++) f[x] = grid[y * w + x];
            Envelope(f, d, v, z, w);
            for (int x = 0; x < w; x++) grid[y * w + x] = d[x];
        }
    }

    /// <summary>One-dimensional squared distance transform of <paramref name="f"/> into <paramref name="d"/>.</summary>
    private static void Envelope(float[] f, float[] d, int[] v, float[] z, int n)
    {
        int k = 0;
        v[0] = 0;
        z[0] = -Far;
        z[1] = Far;
        for (int q = 1; q < n; q++)
        {
            float s = Intersection(f, q, v[k]);
            while (s <= z[k])
            {
                k--;
                s = Intersection(f, q, v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = Far;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            float dq = q - v[k];
            d[q] = dq * dq + f[v[k]];
        }
    }

    private static float Intersection(float[] f, int q, int p) => (f[q] + q * q - (f[p] + p * p)) / (2f * (q - p));
}
