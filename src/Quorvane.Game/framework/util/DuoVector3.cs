/*
 * Holds two corner vectors and draws points between them, one component at a time, through
 * RandomSource. The operators build a new pair and leave their operands unchanged.
 */
namespace Quorvane;

/// <summary>A box of positions or scales set by a designer, from one corner to the other.</summary>
public sealed class DuoVector3
{
    public Vector3 firstValue;
    public Vector3 secondValue;

    public DuoVector3() { }

    public DuoVector3(Vector3 firstValue, Vector3 secondValue)
    {
        this.firstValue = firstValue;
        this.secondValue = secondValue;
    }

    public DuoVector3(Vector3 value) : this(value, value) { }

    /// <summary>
    /// Builds a new pair on each read, so writing to the public fields of one result does not reach
    /// later readers.
    /// </summary>
    public static DuoVector3 Zero => new(Vector3.Zero);
    public static DuoVector3 One => new(Vector3.One);

    /// <summary>Each component drawn on its own, x first, then y, then z.</summary>
    public Vector3 Random()
    {
        float x = RandomSource.Range(firstValue.X, secondValue.X);
        float y = RandomSource.Range(firstValue.Y, secondValue.Y);
        float z = RandomSource.Range(firstValue.Z, secondValue.Z);
        return new Vector3(x, y, z);
    }

    public static DuoVector3 operator *(DuoVector3 a, DuoVector3 b) => new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);

    /// <summary>
    /// A negative factor reverses the order of the corners: 1 and 2 times -1 become -1 and -2.
    /// </summary>
    public static DuoVector3 operator *(DuoVector3 a, float factor) => new(a.firstValue * factor, a.secondValue * factor);

    public static DuoVector3 operator /(DuoVector3 a, float divisor)
    {
        // Float division by zero gives infinity or NaN without throwing, so a zero divisor is
        // stopped before it spreads into positions.
        if (divisor == 0f) throw new DivideByZeroException();
        return new(a.firstValue / divisor, a.secondValue / divisor);
    }

    public override string ToString()
        => "(" + VectorText(firstValue) + ", " + VectorText(secondValue) + ")";

    private static string VectorText(Vector3 v)
        => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");
}
