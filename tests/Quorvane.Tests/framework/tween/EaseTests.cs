
/*
 * Pins the easing curves that tweens use, both the built-in ones chosen by Ease.Type and the
 * custom ones looked up by name or hash. The standard curves are compared with a table of values,
 * and further tests cover exact ends, unknown types, missing names and curves without keys.
 * Ease.Init replaces the custom easings for the whole class Ease, so a test that needs a certain
 * set calls it, or boots the game, before any lookup. The fallbacks log an error instead of
 * throwing, which is why several tests capture the log.
 */
namespace Quorvane.Tests;

public class EaseTests
{
    /// <summary>
    /// The progress values at which the table below is sampled; its columns must stay in this order
    /// and number.
    /// </summary>
    private static readonly float[] Points = { 0f, 0.25f, 0.5f, 0.75f, 1f };

    // Values at p = 0, 0.25, 0.5, 0.75 and 1, worked out independently from the published formulas.
    public static TheoryData<int, Ease.Type, float[]> Curves => new()
    {
        { 0, Ease.Type.Linear, new[] { 0f, 0.2500000f, 0.5000000f, 0.7500000f, 1.0000000f } },
        { 1, Ease.Type.QuadIn, new[] { 0f, 0.0625000f, 0.2500000f, 0.5625000f, 1.0000000f } },
        { 2, Ease.Type.QuadOut, new[] { 0f, 0.4375000f, 0.7500000f, 0.9375000f, 1.0000000f } },
        { 3, Ease.Type.QuadOutIn, new[] { 0f, 0.1250000f, 0.5000000f, 0.8750000f, 1.0000000f } },
        { 4, Ease.Type.CubicIn, new[] { 0f, 0.0156250f, 0.1250000f, 0.4218750f, 1.0000000f } },
        { 5, Ease.Type.CubicOut, new[] { 0f, 0.5781250f, 0.8750000f, 0.9843750f, 1.0000000f } },
        { 6, Ease.Type.CubicInOut, new[] { 0f, 0.0625000f, 0.5000000f, 0.9375000f, 1.0000000f } },
        { 7, Ease.Type.QuartIn, new[] { 0f, 0.0039062f, 0.0625000f, 0.3164062f, 1.0000000f } },
        { 8, Ease.Type.QuartOut, new[] { 0f, 0.6835938f, 0.9375000f, 0.9960938f, 1.0000000f } },
        { 9, Ease.Type.QuartInOut, new[] { 0f, 0.0312500f, 0.5000000f, 0.9687500f, 1.0000000f } },
        { 10, Ease.Type.QuintIn, new[] { 0f, 0.0009766f, 0.0312500f, 0.2373047f, 1.0000000f } },
        { 11, Ease.Type.QuintOut, new[] { 0f, 0.7626953f, 0.9687500f, 0.9990234f, 1.0000000f } },
        { 12, Ease.Type.QuintInOut, new[] { 0f, 0.0156250f, 0.5000000f, 0.9843750f, 1.0000000f } },
        { 13, Ease.Type.SineIn, new[] { 0f, 0.0761204f, 0.2928932f, 0.6173166f, 1.0000000f } },
        { 14, Ease.Type.SineOut, new[] { 0f, 0.3826834f, 0.7071068f, 0.9238796f, 1.0000000f } },
        { 15, Ease.Type.SineInOut, new[] { 0f, 0.1464466f, 0.5000000f, 0.8535534f, 1.0000000f } },
        { 16, Ease.Type.CircIn, new[] { 0f, 0.0317542f, 0.1339746f, 0.3385622f, 1.0000000f } },
        { 17, Ease.Type.CircOut, new[] { 0f, 0.6614378f, 0.8660254f, 0.9682458f, 1.0000000f } },
        { 18, Ease.Type.CircInOut, new[] { 0f, 0.0669873f, 0.5000000f, 0.9330127f, 1.0000000f } },
        { 19, Ease.Type.ExpoIn, new[] { 0f, 0.0055243f, 0.0312500f, 0.1767767f, 1.0000000f } },
        { 20, Ease.Type.ExpoOut, new[] { 0f, 0.8232233f, 0.9687500f, 0.9944757f, 1.0000000f } },
        { 21, Ease.Type.ExpoInOut, new[] { 0f, 0.0156250f, 0.5000000f, 0.9843750f, 1.0000000f } },
        { 22, Ease.Type.ElasticIn, new[] { 0f, -0.0051038f, -0.0220971f, 0.0676494f, 1.0000000f } },
        { 23, Ease.Type.ElasticOut, new[] { 0f, 0.9323503f, 1.0220971f, 1.0051038f, 1.0000000f } },
        { 24, Ease.Type.ElastinInOut, new[] { 0f, -0.0110485f, 0.5000000f, 1.0110485f, 1.0000000f } },
        { 25, Ease.Type.BackIn, new[] { 0f, -0.1611517f, -0.3750000f, -0.1084551f, 1.0000000f } },
        { 26, Ease.Type.BackOut, new[] { 0f, 1.1084551f, 1.3750000f, 1.1611517f, 1.0000000f } },
        { 27, Ease.Type.BackInOut, new[] { 0f, -0.1875000f, 0.5000000f, 1.1875000f, 1.0000000f } },
        { 28, Ease.Type.BounceIn, new[] { 0f, 0.0411357f, 0.2812500f, 0.5273438f, 1.0000000f } },
        { 29, Ease.Type.BounceOut, new[] { 0f, 0.4726562f, 0.7187500f, 0.9588643f, 1.0000000f } },
        { 30, Ease.Type.BounceInOut, new[] { 0f, 0.1406250f, 0.5000000f, 0.8593750f, 1.0000000f } },
    };

    /// <summary>
    /// The number pins the enum value, so inserting or reordering members of Ease.Type fails here.
    /// The class name is built from the member name, so the two must be renamed together. As a
    /// sample of the values, QuadOut at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    [Theory]
    [MemberData(nameof(Curves))]
    public void Each_standard_curve_has_its_number_and_its_values(int number, Ease.Type type, float[] expected)
    {
        Assert.Equal(number, (int)type);
        Assert.Equal(type + "EasingFunction", Ease.GetFunction(type).GetType().Name);
        for (int i = 0; i < Points.Length; i++)
            Assert.True(MathF.Abs(expected[i] - Ease.Interpolate(Points[i], type)) < 2e-6f, $"{type} at {Points[i]}: {Ease.Interpolate(Points[i], type)}");
    }

    [Fact]
    public void Expo_ends_are_exact_and_nothing_is_clamped()
    {
        // The plain formula 2^(10(p - 1)) gives about 0.00098 at p = 0, so an exact 0 needs the
        // end handled on its own.
        Assert.Equal(0f, Ease.Interpolate(0f, Ease.Type.ExpoIn));
        Assert.Equal(1f, Ease.Interpolate(1f, Ease.Type.ExpoOut));
        Assert.Equal(1f, Ease.Interpolate(1f, Ease.Type.ExpoInOut));
        // Progress beyond 1 passes through unchanged, so a caller that needs a limit must apply it
        // before the call.
        Assert.Equal(1.2f, Ease.Interpolate(1.2f, Ease.Type.Linear));
        Assert.IsType<Ease.BounceInOutEasingFunction>(Ease.GetFunction(Ease.Type.BounceInOut));
        Assert.IsType<Ease.ElastinInOutEasingFunction>(Ease.GetFunction(Ease.Type.ElastinInOut));
    }

    [Fact]
    public void An_unknown_easing_type_eases_linearly_and_says_so()
    {
        using var logs = new LogCapture();
        // The last defined type is 30, so 31 has no function; linear easing returns the progress
        // 0.3 as it is.
        Assert.Equal(0.3f, Ease.Interpolate(0.3f, (Ease.Type)31));
        Assert.Equal(new[] { "[Tween]: Unknown easing type 31; Linear is used." }, logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_missing_custom_easing_logs_and_falls_back_to_the_smooth_default()
    {
        using var logs = new LogCapture();
        // Null is accepted and leaves no custom easing to find, so both lookups below miss.
        Ease.Init(null);
        var byName = Ease.GetCustomEasingFunction("Wobble");
        var byHash = Ease.GetCustomEasingFunction(12345);
        // Only the lookup by name can say which easing was wanted; the one by hash has no name to
        // report.
        Assert.Equal(new[] { "[Tween]: Custom easing Wobble is missing!", "[Tween]: Custom easing is missing!" }, logs.LinesAt(LogLevel.Error));
        Assert.Same(byName, byHash);
        Assert.Equal("default", byName.Name);
        // The default is the curve 3p² - 2p³, which starts and ends flat: at 0.25 it gives 0.1875
        // - 0.03125 = 0.15625.
        foreach (float p in Points) Assert.Equal(3f * p * p - 2f * p * p * p, byName.Interpolate(p), 5);
    }

    [Fact]
    public void Custom_easings_are_found_by_name_or_hash_the_first_of_equal_names_winning()
    {
        var first = new CustomEasingFunction("Jump", AnimationCurve.Linear(0f, 0f, 2f, 1f));
        // Falls from 1 to 0, so if the later entry won, progress 0.25 would give 0.75 instead of
        // 0.25.
        var second = new CustomEasingFunction("Jump", AnimationCurve.Linear(0f, 1f, 1f, 0f));
        Ease.Init([first, second]);
        Assert.Same(first, Ease.GetCustomEasingFunction("Jump"));
        Assert.Same(first, Ease.GetCustomEasingFunction(KeyHash.Of("Jump")));
        // The curve spans two seconds: progress p reads it at 2p.
        Assert.Equal(0.25f, first.Interpolate(0.25f), 5);
        Assert.Equal(1f, first.Interpolate(1f), 5);
    }

    [Fact]
    public void A_curve_without_keys_eases_with_the_default_curve_and_says_so()
    {
        using var logs = new LogCapture();
        var custom = new CustomEasingFunction("Flat", new AnimationCurve());
        var adHoc = new AnimationCurveEasingFunction(new AnimationCurve());
        Assert.Equal(0.5f, custom.Interpolate(0.5f), 5);
        // This value tells the default curve from a linear one, which would give 0.25; at 0.5, as
        // checked above, both give 0.5.
        Assert.Equal(0.15625f, adHoc.Interpolate(0.25f), 5);
        Assert.Equal(2, logs.LinesAt(LogLevel.Error).Count);
        Assert.Contains("Flat", logs.LinesAt(LogLevel.Error)[0]);
    }

    [Fact]
    public void The_game_content_defines_both_named_easings()
    {
        using var game = new GameHost().Boot();
        var bounce = Ease.GetCustomEasingFunction("Reversable Bounce");
        // This easing returns to 0 at full progress, so a tween using it ends where it began
        // rather than on its target value.
        Assert.Equal(new[] { 0f, 1f, 0f }, new[] { bounce.Interpolate(0f), bounce.Interpolate(0.5f), bounce.Interpolate(1f) });
        var middle = Ease.GetCustomEasingFunction("BackInMiddle");
        Assert.True(middle.Interpolate(0.45f) < 0f, "the shrink bumps back up in the middle");
        Assert.Equal(1f, middle.Interpolate(1f));
        // A missing easing would log an error and quietly return the default, so an empty error
        // log shows that both names were really found.
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
        Assert.NotNull(Tween.Tweens);
    }

    /// <summary>
    /// The save file identifies its entries by this hash, so a change to the algorithm would leave
    /// existing saves with entries that no longer match their keys. string.GetHashCode could not
    /// serve, as it differs between runs of the program.
    /// </summary>
    [Theory]
    [InlineData("", 0x162A16FE)]
    [InlineData("abc", 0x418632AA)]
    public void The_key_hash_is_the_fixed_one(string key, int expected) => Assert.Equal(expected, KeyHash.Of(key));
}
