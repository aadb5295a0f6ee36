namespace Quorvane;

/// <summary>An integer range set by a designer; both ends are included.</summary>
public sealed class DuoInt
{
    public int firstValue;
    public int secondValue;

    public DuoInt() { }

    public DuoInt(int firstValue, int secondValue)
    {
        this.firstValue = firstValue;
        this.secondValue = secondValue;
    }

    public DuoInt(int value) : this(value, value) { }

    public static DuoInt Zero => new(0, 0);
    public static DuoInt One => new(1, 1);

    /// <summary>A whole number from the first to the second value, both included.</summary>
    public int Random() => RandomSource.Range(firstValue, secondValue + 1);

    /// <summary>Interpolates in float, rounds halves to even, and keeps the result between the two ends.</summary>
    public int Lerp(float t)
    {
        float point = firstValue + Mathf.Clamp01(t) * ((float)secondValue - firstValue);
        int rounded = (int)MathF.Round(point, MidpointRounding.ToEven);
        // Between the ends in either order: a pair that counts down interpolates downwards, rather
        // than being pinned to its first value as Clamp would pin it.
        return Math.Clamp(rounded, Math.Min(firstValue, secondValue), Math.Max(firstValue, secondValue));
    }

    /// <summary>The lower end wins when the pair is reversed.</summary>
    public int Clamp(int value) => value < firstValue ? firstValue : value > secondValue ? secondValue : value;

    public DuoFloat ToDuoFloat() => new(firstValue, secondValue);

    public static implicit operator DuoFloat(DuoInt pair) => pair.ToDuoFloat();

    public static DuoInt operator *(DuoInt a, DuoInt b) => new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);

    public static DuoInt operator *(DuoInt a, int factor) => new(a.firstValue * factor, a.secondValue * factor);

    public static DuoInt operator /(DuoInt a, DuoInt b)
    {
        if (b.firstValue == 0 || b.secondValue == 0) throw new DivideByZeroException();
        return new(a.firstValue / b.firstValue, a.secondValue / b.secondValue);
    }

    public override string ToString() => DuoText.Pair(firstValue, secondValue);
}
