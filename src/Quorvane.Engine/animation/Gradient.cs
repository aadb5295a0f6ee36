namespace Quorvane.Engine.Animation;

/// <summary>
/// A colour ramp over 0..1: colour and alpha keys blend linearly and separately, held outside the
/// first and last key. Without colour keys the colour is white; without alpha keys alpha is 1.
/// </summary>
public sealed class Gradient
{
    private GradientColorKey[] colors = Array.Empty<GradientColorKey>();
    private GradientAlphaKey[] alphas = Array.Empty<GradientAlphaKey>();

    public GradientColorKey[] colorKeys
    {
        get => (GradientColorKey[])colors.Clone();
        set => colors = TimedKeys.SortedCopy(value, static (a, b) => a.time.CompareTo(b.time));
    }

    public GradientAlphaKey[] alphaKeys
    {
        get => (GradientAlphaKey[])alphas.Clone();
        set => alphas = TimedKeys.SortedCopy(value, static (a, b) => a.time.CompareTo(b.time));
    }

    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        this.colorKeys = colorKeys;
        this.alphaKeys = alphaKeys;
    }

    public Color Evaluate(float time)
    {
        var c = EvaluateColor(time);
        c.a = EvaluateAlpha(time);
        return c;
    }

    private Color EvaluateColor(float time)
    {
        var k = colors;
        if (k.Length == 0) return Color.white;
        int i = Segment(k, static key => key.time, time, out float t);
        return i == 0 ? k[0].color : Color.LerpUnclamped(k[i - 1].color, k[i].color, t);
    }

    private float EvaluateAlpha(float time)
    {
        var k = alphas;
        if (k.Length == 0) return 1f;
        int i = Segment(k, static key => key.time, time, out float t);
        return i == 0 ? k[0].alpha : k[i - 1].alpha + (k[i].alpha - k[i - 1].alpha) * t;
    }

    /// <summary>The key that ends the segment holding the time (0 before the first key), and the blend within it.</summary>
    private static int Segment<TKey>(TKey[] keys, Func<TKey, float> timeOf, float time, out float t)
    {
        t = 1f;
        if (time <= timeOf(keys[0])) return 0;
        for (int i = 1; i < keys.Length; i++)
        {
            float end = timeOf(keys[i]);
            if (time > end) continue;
            float begin = timeOf(keys[i - 1]);
            t = end - begin <= 0f ? 1f : (time - begin) / (end - begin);
            return i;
        }
        return keys.Length - 1;
    }
}
