/*
 * Holds two mutable float ends and computes the rest from them on demand: draws, interpolation,
 * remapping, vector swizzles and component-wise arithmetic. Nothing sorts the pair, so a reversed
 * one such as OneZero keeps its order, and Min and Max give the ordered ends. The static values
 * and the operators return new instances and leave their operands unchanged, while the Vector2
 * conversions let a pair and a vector stand in for each other.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>A real range set by a designer.</summary>
public sealed class DuoFloat
{
    public float firstValue;
    public float secondValue;

    public DuoFloat() { }

    public DuoFloat(float firstValue, float secondValue)
    {
        this.firstValue = firstValue;
        this.secondValue = secondValue;
    }

    public DuoFloat(float value) : this(value, value) { }

    /// <summary>
    /// Each access builds a new pair; the fields are mutable, so a shared instance could be changed
    /// by one caller for all.
    /// </summary>
    public static DuoFloat Zero => new(0f, 0f);
    public static DuoFloat One => new(1f, 1f);
    public static DuoFloat ZeroOne => new(0f, 1f);
    public static DuoFloat OneZero => new(1f, 0f);
    public static DuoFloat MinusOneOne => new(-1f, 1f);

    /// <summary>
    /// Computed from the fields, so it is kept out of the JSON and follows any later change to
    /// either end.
    /// </summary>
    [JsonIgnore] public float Min => MathF.Min(firstValue, secondValue);
    [JsonIgnore] public float Max => MathF.Max(firstValue, secondValue);

    /// <summary>
    /// Index 0 gives the first value; any other index, negative ones included, gives the second
    /// instead of throwing.
    /// </summary>
    public float this[int index] => index == 0 ? firstValue : secondValue;

    /// <summary>A draw between the two values, both ends included.</summary>
    public float Random() => RandomSource.Range(firstValue, secondValue);

    /// <summary>
    /// t is held to 0..1, so the result stays within the ends; a reversed pair works too: (10, 0)
    /// at 0.25 gives 7.5.
    /// </summary>
    public float Lerp(float t) => firstValue + Mathf.Clamp01(t) * (secondValue - firstValue);

    public static DuoFloat Lerp(DuoFloat a, DuoFloat b, float t)
    {
        // Clamped once here, so both components use the same t and neither runs past b.
        t = Mathf.Clamp01(t);
        return new(a.firstValue + (b.firstValue - a.firstValue) * t, a.secondValue + (b.secondValue - a.secondValue) * t);
    }

    /// <summary>The lower end wins when the pair is reversed.</summary>
    public float Clamp(float value) => value < firstValue ? firstValue : value > secondValue ? secondValue : value;

    /// <summary>Maps a value of this range onto <paramref name="to"/>; not clamped.</summary>
    public float Remap(float value, DuoFloat to)
        => to.firstValue + (value - firstValue) * (to.secondValue - to.firstValue) / (secondValue - firstValue);

    /// <summary>The same mapping, applied to the first components and to the second components separately.</summary>
    public static DuoFloat Remap(DuoFloat value, DuoFloat fromMin, DuoFloat fromMax, DuoFloat toMin, DuoFloat toMax)
        => new(
            RemapOne(value.firstValue, fromMin.firstValue, fromMax.firstValue, toMin.firstValue, toMax.firstValue),
            RemapOne(value.secondValue, fromMin.secondValue, fromMax.secondValue, toMin.secondValue, toMax.secondValue));

    /// <summary>
    /// Scales the distance from fromMin by the ratio of the spans: 5 in 0..10 mapped onto 100..200
    /// gives 100 + 5 * 100 / 10 = 150. A value outside the source range lands outside the target.
    /// fromMin and fromMax must differ, as float division by zero does not throw.
    /// </summary>
    private static float RemapOne(float v, float fromMin, float fromMax, float toMin, float toMax)
        => toMin + (v - fromMin) * (toMax - toMin) / (fromMax - fromMin);

    [JsonIgnore] public float x => firstValue;
    [JsonIgnore] public float y => secondValue;
    [JsonIgnore] public Vector2 xy => new(firstValue, secondValue);
    [JsonIgnore] public Vector2 yx => new(secondValue, firstValue);
    [JsonIgnore] public Vector3 x0y => new(firstValue, 0f, secondValue);
    [JsonIgnore] public Vector3 y0x => new(secondValue, 0f, firstValue);
    [JsonIgnore] public Vector3 XZ => x0y;

    /// <summary>Swizzles of fresh draws: each 'r' is its own <see cref="Random"/>.</summary>
    [JsonIgnore] public float r => Random();
    /// <summary>
    /// Reading any of these getters draws again, so two reads normally differ; JsonIgnore also
    /// keeps serialization from making draws.
    /// </summary>
    [JsonIgnore] public Vector2 rr => new(Random(), Random());
    [JsonIgnore] public Vector3 rrr => new(Random(), Random(), Random());
    [JsonIgnore] public Vector3 r0r => new(Random(), 0f, Random());

    /// <summary>
    /// Dereferences the pair, so converting a null one throws.
    /// </summary>
    public static implicit operator Vector2(DuoFloat pair) => pair.xy;
    public static implicit operator DuoFloat(Vector2 v) => new(v.X, v.Y);

    public static DuoFloat operator -(DuoFloat a) => new(-a.firstValue, -a.secondValue);
    public static DuoFloat operator +(DuoFloat a, DuoFloat b) => new(a.firstValue + b.firstValue, a.secondValue + b.secondValue);
    public static DuoFloat operator -(DuoFloat a, DuoFloat b) => new(a.firstValue - b.firstValue, a.secondValue - b.secondValue);
    public static DuoFloat operator *(DuoFloat a, DuoFloat b) => new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);
    public static DuoFloat operator *(DuoFloat a, float factor) => new(a.firstValue * factor, a.secondValue * factor);

    // Float division would quietly give infinities; a zero divisor is a caller's fault and says so.
    public static DuoFloat operator /(DuoFloat a, DuoFloat b)
    {
        if (b.firstValue == 0f || b.secondValue == 0f) throw new DivideByZeroException();
        return new(a.firstValue / b.firstValue, a.secondValue / b.secondValue);
    }

    public static DuoFloat operator /(DuoFloat a, float divisor)
    {
        // Also catches negative zero, which compares equal to 0.
        if (divisor == 0f) throw new DivideByZeroException();
        return new(a.firstValue / divisor, a.secondValue / divisor);
    }

    public override string ToString() => DuoText.Pair(firstValue, secondValue, DuoText.Real);
}
