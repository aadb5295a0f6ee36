/*
 * Checks the seeding and the range limits of RandomSource. Its state is static and shared, so the
 * tests that draw sequences or many samples call InitState first to make their runs repeatable.
 */
namespace Quorvane.Engine.Tests;

public class RandomSourceTests
{
    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        RandomSource.InitState(42);
        var first = Draw();
        RandomSource.InitState(42);
        Assert.Equal(first, Draw());
        RandomSource.InitState(43);
        Assert.NotEqual(first, Draw());

        static (int, float, float)[] Draw()
        {
            var draws = new (int, float, float)[20];
            // Mixes three kinds of draw in each round, so the seed has to fix their combined
            // sequence.
            for (int i = 0; i < draws.Length; i++) draws[i] = (RandomSource.Range(0, 100), RandomSource.Range(-1f, 1f), RandomSource.value);
            return draws;
        }
    }

    [Theory]
    [InlineData(3, 6)]
    [InlineData(-2, 1)]
    [InlineData(0, 1)]
    public void The_whole_number_draw_excludes_its_upper_bound_and_reaches_every_other_value(int min, int max)
    {
        RandomSource.InitState(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = RandomSource.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }
        // For 3 and 6 the set must hold 3, 4 and 5, so 6 - 3 = 3 distinct values.
        Assert.Equal(max - min, seen.Count);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_whole_number_range_gives_its_lower_end(int min, int max)
        => Assert.Equal(min, RandomSource.Range(min, max));

    [Theory]
    [InlineData(0.1f, 0.3f)]
    [InlineData(-5f, 5f)]
    [InlineData(2f, -1f)]
    [InlineData(4f, 4f)]
    public void The_float_draws_stay_inside_both_ends(float min, float max)
    {
        RandomSource.InitState(11);
        // The case 2, -1 passes its ends reversed, so they are sorted before the check.
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        for (int i = 0; i < 5000; i++)
        {
            Assert.InRange(RandomSource.Range(min, max), lo, hi);
            Assert.InRange(RandomSource.value, 0f, 1f);
        }
    }
}
