namespace Quorvane;

/// <summary>A colour range set by a designer.</summary>
public sealed class DuoColor
{
    public Color32 firstValue;
    public Color32 secondValue;

    public DuoColor() { }

    public DuoColor(Color32 firstValue, Color32 secondValue)
    {
        this.firstValue = firstValue;
        this.secondValue = secondValue;
    }

    public DuoColor(Color32 value) : this(value, value) { }

    /// <summary>One random point between the two colours, the same for all four channels.</summary>
    public Color32 RandomBetween() => Lerp(RandomSource.value);

    /// <summary>Per channel, truncated toward zero to 8 bits.</summary>
    public Color32 Lerp(float t)
    {
        t = Mathf.Clamp01(t);
        return new Color32(
            Channel(firstValue.r, secondValue.r, t),
            Channel(firstValue.g, secondValue.g, t),
            Channel(firstValue.b, secondValue.b, t),
            Channel(firstValue.a, secondValue.a, t));
    }

    private static byte Channel(byte first, byte second, float t) => (byte)(int)(first + t * (second - first));

    public override string ToString() => "(" + firstValue + ", " + secondValue + ")";
}
