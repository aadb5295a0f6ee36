/*
 * Checks the pair types DuoInt, DuoFloat, DuoDouble, DuoVector3 and DuoColor: random draws,
 * interpolation, clamping, division, text and loading from content. Where the number or order of
 * draws matters, RandomSource is set to one seed twice, so that the test can draw the expected
 * value itself and then compare it with the pair's draw.
 */
using System.Globalization;
using System.Numerics;

namespace Quorvane.Tests;

public class DuoTypesTests
{
    [Theory]
    [InlineData(3, 5, new[] { 3, 4, 5 })]
    [InlineData(5, 5, new[] { 5 })]
    [InlineData(-1, 0, new[] { -1, 0 })]
    public void DuoInt_draws_every_value_from_first_to_second_inclusive(int first, int second, int[] expected)
    {
        using var host = new HeadlessHost(seed: 3);
        var seen = new SortedSet<int>();
        var pair = new DuoInt(first, second);
        // With 1000 draws over at most three values, a missing one means it cannot be drawn. The
        // set also keeps any value outside the range, which would fail the comparison.
        for (int i = 0; i < 500; i++)
        {
            seen.Add(pair.Random());
            seen.Add(pair.Range());
        }
        Assert.Equal(expected, seen);
    }

    /// <summary>
    /// Halves go to the even number: 2.5 gives 2, 3.5 and 4.5 give 4, and the reversed pair's 7.5
    /// gives 8. The product must be taken in float, where 0.35f times 10 is exactly 3.5; in double
    /// it falls just short and would round to 3. A t outside 0 to 1 is held to the nearer end.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.25f, 2)]
    [InlineData(0, 10, 0.35f, 4)]
    [InlineData(0, 10, 0.45f, 4)]
    [InlineData(0, 10, 0.55f, 6)]
    [InlineData(0, 10, 2f, 10)]
    [InlineData(0, 10, -1f, 0)]
    [InlineData(-4, 4, 0.5f, 0)]
    [InlineData(10, 20, 0.05f, 10)]
    [InlineData(10, 0, 0.25f, 8)]
    [InlineData(10, 0, 1f, 0)]
    public void DuoInt_Lerp_interpolates_in_float_and_rounds_halves_to_even(int first, int second, float t, int expected)
        => Assert.Equal(expected, new DuoInt(first, second).Lerp(t));

    /// <summary>
    /// In the reversed pair 2 to 1, the value 1.5 lies below the first value and so becomes 2,
    /// without being cut to 1 afterwards.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 1.5f, 2f)]
    [InlineData(1f, 2f, 0f, 1f)]
    [InlineData(1f, 2f, 3f, 2f)]
    [InlineData(1f, 2f, 1.5f, 1.5f)]
    public void Clamp_keeps_a_value_inside_and_the_first_value_wins_a_reversed_pair(float first, float second, float value, float expected)
    {
        Assert.Equal(expected, new DuoFloat(first, second).Clamp(value));
        Assert.Equal((int)expected, new DuoInt((int)first, (int)second).Clamp((int)value));
    }

    [Fact]
    public void DuoFloat_interpolates_remaps_and_reads_its_ends()
    {
        var range = new DuoFloat(0f, 10f);
        Assert.Equal(2.5f, range.Lerp(0.25f));
        Assert.Equal(10f, range.Lerp(3f));
        Assert.Equal(150f, range.Remap(5f, new DuoFloat(100f, 200f)));
        // Unlike Lerp, Remap does not hold its result to the range: 20 is twice the way along 0 to
        // 10, so it lands at 300.
        Assert.Equal(300f, range.Remap(20f, new DuoFloat(100f, 200f)));
        var mid = DuoFloat.Lerp(DuoFloat.Zero, new DuoFloat(2f, 4f), 0.5f);
        Assert.Equal((1f, 2f), (mid.firstValue, mid.secondValue));
        // Each component has its own ranges: 5 in 0 to 10 becomes 0.5 in 0 to 1, and 1 in 0 to 2
        // becomes 2 in 0 to 4.
        var mapped = DuoFloat.Remap(new DuoFloat(5f, 1f), DuoFloat.Zero, new DuoFloat(10f, 2f), DuoFloat.Zero, new DuoFloat(1f, 4f));
        Assert.Equal((0.5f, 2f), (mapped.firstValue, mapped.secondValue));
        var reversed = new DuoFloat(3f, -1f);
        // Min and Max sort the ends, while the indexer keeps the given order and reads the second
        // value even for index 7.
        Assert.Equal((-1f, 3f, 3f, -1f), (reversed.Min, reversed.Max, reversed[0], reversed[7]));
        Assert.NotSame(DuoFloat.ZeroOne, DuoFloat.ZeroOne);
    }

    /// <summary>
    /// Plain floating-point division by zero gives infinity or NaN without an exception, so the
    /// pairs have to check for it themselves, in either component and in a single divisor.
    /// </summary>
    public static TheoryData<Func<object>> ZeroDivisions => new()
    {
        () => new DuoFloat(1f, 1f) / new DuoFloat(0f, 2f),
        () => new DuoFloat(1f, 1f) / new DuoFloat(2f, 0f),
        () => new DuoFloat(1f, 1f) / 0f,
        () => new DuoInt(1, 1) / new DuoInt(3, 0),
        () => new DuoDouble(1d) / new DuoDouble(0d, 1d),
        () => new DuoVector3(Vector3.One) / 0f,
    };

    [Theory]
    [MemberData(nameof(ZeroDivisions))]
    public void Dividing_by_a_zero_component_raises_DivideByZeroException(Func<object> divide)
        => Assert.Throws<DivideByZeroException>(divide);

    [Fact]
    public void Division_works_component_by_component_and_integers_truncate()
    {
        var f = new DuoFloat(4f, 9f) / new DuoFloat(2f, 3f);
        Assert.Equal((2f, 3f), (f.firstValue, f.secondValue));
        var i = new DuoInt(7, -7) / new DuoInt(2, 2);
        // Integer division cuts towards zero, so -7 / 2 is -3 and not -4.
        Assert.Equal((3, -3), (i.firstValue, i.secondValue));
    }

    public static TheoryData<object, string> Texts => new()
    {
        { new DuoFloat(1.24f, 3f), "(1.2, 3.0)" },
        { new DuoFloat(-1500.5f, 0.04f), "(-1500.5, 0.0)" },
        { new DuoDouble(2.5d, -1d), "(2.5, -1.0)" },
        { new DuoInt(-3, 12000), "(-3, 12000)" },
        { new DuoVector3(new Vector3(1f, -2f, 0.5f), Vector3.Zero), "((1.0, -2.0, 0.5), (0.0, 0.0, 0.0))" },
        { new DuoColor(new Color32(1, 2, 3, 4)), "(RGBA(1, 2, 3, 4), RGBA(1, 2, 3, 4))" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void The_text_of_a_pair_does_not_depend_on_the_locale(object pair, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed. Its odd signs would appear in
        // the text if ToString used the current culture.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        odd.NumberFormat.NumberDecimalSeparator = ",";
        odd.NumberFormat.NumberGroupSeparator = ".";
        odd.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = odd;
            Assert.Equal(expected, pair.ToString());
        }
        finally
        {
            // Restored even when the assertion throws, so that later code on this thread does not
            // inherit the odd signs.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void DuoColor_interpolates_every_channel_with_one_t_and_truncates()
    {
        using var host = new HeadlessHost(seed: 5);
        var pair = new DuoColor(new Color32(0, 10, 200, 255), new Color32(255, 20, 100, 0));
        // Halfway between 0 and 255 is 127.5, which is cut to 127 in both directions.
        Assert.Equal(new Color32(127, 15, 150, 127), pair.Lerp(0.5f));
        Assert.Equal(new Color32(255, 20, 100, 0), pair.Lerp(4f));

        // The first read after the seed is the t that RandomBetween must use for all channels; a
        // draw per channel would give another colour.
        RandomSource.InitState(9);
        float t = RandomSource.value;
        RandomSource.InitState(9);
        Assert.Equal(pair.Lerp(t), pair.RandomBetween());
    }

    [Fact]
    public void DuoVector3_draws_x_then_y_then_z_inside_the_box()
    {
        using var host = new HeadlessHost();
        var box = new DuoVector3(new Vector3(0f, 10f, -5f), new Vector3(1f, 20f, -4f));
        RandomSource.InitState(21);
        // C# evaluates arguments from left to right, so this draws X, then Y, then Z.
        var expected = new Vector3(RandomSource.Range(0f, 1f), RandomSource.Range(10f, 20f), RandomSource.Range(-5f, -4f));
        RandomSource.InitState(21);
        Assert.Equal(expected, box.Random());
    }

    [Fact]
    public void DuoDouble_draws_inside_its_range()
    {
        var pair = new DuoDouble(-2d, 3d);
        for (int i = 0; i < 200; i++) Assert.InRange(pair.Random(), -2d, 3d);
        // The constructor with one argument sets both ends, so only 4 can be drawn.
        Assert.Equal(4d, new DuoDouble(4d).Random());
    }

    [Fact]
    public void Pairs_are_read_from_content_with_omitted_values_left_at_zero()
    {
        var pair = ContentLoader.Parse<DuoFloat>("""{ "firstValue": 1.5 }""", "pair.json");
        Assert.Equal((1.5f, 0f), (pair.firstValue, pair.secondValue));
        var ints = ContentLoader.Parse<DuoInt>("""{ "firstValue": 1, "secondValue": 4 }""", "pair.json");
        Assert.Equal(4, ints.secondValue);
    }
}
