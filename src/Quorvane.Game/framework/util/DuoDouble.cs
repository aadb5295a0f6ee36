/*
 * Holds two mutable double ends, kept in the order given, from which it draws random values and
 * builds new pairs by component-wise arithmetic.
 */
namespace Quorvane;

/// <summary>A 64-bit real range set by a designer.</summary>
public sealed class DuoDouble
{
    private static System.Random? generator;

    public double firstValue;
    public double secondValue;

    public DuoDouble() { }

    public DuoDouble(double firstValue, double secondValue)
    {
        this.firstValue = firstValue;
        this.secondValue = secondValue;
    }

    public DuoDouble(double value) : this(value, value) { }

    public static DuoDouble Zero => new(0d, 0d);
    public static DuoDouble One => new(1d, 1d);

    /// <summary>A draw in [first, second) from one process-wide generator of its own.</summary>
    public double Random()
    {
        // Created on the first draw and then shared by every instance, so draws from different
        // pairs advance one sequence.
        generator ??= new System.Random(Environment.TickCount);
        // NextDouble stays below 1; a draw of 0.25 on (2, 6) gives 3.
        return firstValue + generator.NextDouble() * (secondValue - firstValue);
    }

    public static DuoDouble operator *(DuoDouble a, DuoDouble b) => new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);

    public static DuoDouble operator /(DuoDouble a, DuoDouble b)
    {
        // Tested first because double division by zero would not throw.
        if (b.firstValue == 0d || b.secondValue == 0d) throw new DivideByZeroException();
        return new(a.firstValue / b.firstValue, a.secondValue / b.secondValue);
    }

    public override string ToString() => DuoText.Pair(firstValue, secondValue, DuoText.Real);
}
