namespace Quorvane.Engine.Animation;

/// <summary>
/// A curve through keys, cubic Hermite between neighbours and held flat outside the first and last
/// key. An infinite tangent makes the segment a step (the left key's value holds until the next key).
/// Content writes it as { "keys": [ { "time", "value", "inTangent", "outTangent" }, ... ] }.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] sortedKeys = Array.Empty<Keyframe>();

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keys) => this.keys = keys;

    /// <summary>The keys in time order; setting sorts a copy, so callers may reuse their array.</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])sortedKeys.Clone();
        set => sortedKeys = TimedKeys.SortedCopy(value, static (a, b) => a.time.CompareTo(b.time));
    }

    public int length => sortedKeys.Length;

    public Keyframe this[int index] => sortedKeys[index];

    /// <summary>A curve from (timeStart, valueStart) to (timeEnd, valueEnd) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
        => new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>The curve's value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        var k = sortedKeys;
        if (k.Length == 0) return 0f;
        if (time <= k[0].time) return k[0].value;
        int last = k.Length - 1;
        if (time >= k[last].time) return k[last].value;
        int i = SegmentStart(k, time);
        return Hermite(k[i], k[i + 1], time);
    }

    // Binary search for the key at or before the time; the caller has ruled out both ends.
    private static int SegmentStart(Keyframe[] k, float time)
    {
        int lo = 0;
        int hi = k.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (k[mid].time <= time) lo = mid; else hi = mid;
        }
        return lo;
    }

    private static float Hermite(in Keyframe a, in Keyframe b, float time)
    {
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        float s = (time - a.time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }
}
