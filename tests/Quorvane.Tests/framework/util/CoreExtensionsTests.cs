/*
 * Checks the general helpers: collections, random choice, components, vectors, enums, time, Bezier
 * curves, strings, colours and scroll snapping. Most tests call a pure function and compare its
 * result with a value worked out by hand. Tests that create objects or draw random numbers open
 * their own `HeadlessHost` first and dispose it at the end, so the class holds no shared state.
 * The snapping test is the largest and uses `Box` to lay out a small scroll view.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CoreExtensionsTests
{
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void IsInRange_accepts_only_indices_inside_the_array(int index, bool expected)
        => Assert.Equal(expected, new[] { 1, 2, 3 }.IsInRange(index));

    [Fact]
    public void Collections_tell_empty_from_missing_and_sum_in_order()
    {
        // The call works on a null reference because it is an extension method, and null and empty
        // both answer true.
        Assert.True(((List<int>?)null).IsNullOrEmpty());
        Assert.True(Array.Empty<int>().IsNullOrEmpty());
        Assert.False(new List<int> { 1 }.IsNullOrEmpty());
        Assert.Equal(0f, new List<float>().Sum(v => v));
        Assert.Equal(6.5f, new List<float> { 1f, 2.5f, 3f }.Sum(v => v));
    }

    [Fact]
    public void GetRandomItem_on_an_empty_list_fails_with_an_index_error()
    {
        using var host = new HeadlessHost();
        // There is no default for an empty list; the caller has to check first.
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().GetRandomItem());
        Assert.Equal(5, new List<int> { 5 }.GetRandomItem());
    }

    [Fact]
    public void A_random_position_around_a_point_uses_a_whole_number_angle_as_radians()
    {
        using var host = new HeadlessHost();
        var centre = new Vector3(10f, 2f, -3f);
        // The same seed is set twice, so the test can draw the radius and then the angle in the
        // order the helper does. Drawing them the other way round inside the helper would change
        // the result and fail here. The height stays at the centre's 2.
        RandomSource.InitState(8);
        float radius = RandomSource.Range(1f, 4f);
        int angle = RandomSource.Range(0, 360);
        RandomSource.InitState(8);
        var p = centre.GetRandomPositionAroundObject(1f, 4f);
        Assert.Equal(new Vector3(10f + radius * MathF.Cos(angle), 2f, -3f + radius * MathF.Sin(angle)), p);
        // The overload with a single radius always lands at that distance; four decimals allow for
        // rounding in sine and cosine.
        Assert.Equal(2f, Vector3.Distance(centre, centre.GetRandomPositionAroundObject(2f)), 4);
    }

    /// <summary>
    /// Nested on purpose of the log check: reflection writes a nested type's name with a plus sign.
    /// </summary>
    private sealed class Needed : Behaviour;

    [Fact]
    public void CacheComponent_finds_the_component_or_logs_which_is_missing()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var go = new GameObject("Holder");
        // A miss returns false, sets the out value to null and logs the holder and the full type
        // name. The later hit adds no requirement beyond the component being there.
        Assert.False(go.CacheComponent<Needed>(out var missing));
        Assert.Null(missing);
        Assert.Equal(["Holder doesn't have Quorvane.Tests.CoreExtensionsTests+Needed script added to it"], log.Lines);
        var added = go.AddComponent<Needed>();
        Assert.True(go.CacheComponent<Needed>(out var found));
        Assert.Same(added, found);
    }

    [Fact]
    public void ResetLocal_clears_the_local_pose_and_vector_setters_change_one_component()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").transform;
        t.localPosition = new Vector3(1f, 2f, 3f);
        t.localEulerAngles = new Vector3(0f, 45f, 0f);
        t.localScale = new Vector3(2f);
        t.ResetLocal();
        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (t.localPosition, t.localRotation, t.localScale));

        // The helpers return a changed copy. `v` still has its x of 1 after `SetX(9f)`, as the
        // next result shows.
        var v = new Vector3(1f, 2f, 3f);
        Assert.Equal(new Vector3(9f, 2f, 3f), v.SetX(9f));
        Assert.Equal(new Vector3(1f, 2f, 4f), v.AddToZ(1f));
        Assert.Equal(new Vector3(2f, 6f, 12f), v.Mult(new Vector3(2f, 3f, 4f)));
        Assert.Equal(new Vector2(5f, 0f), Vector2.Zero.SetX(5f));
    }

    /// <summary>
    /// Declared out of numeric order so that the two orders differ: `Enum.GetValues` sorts by value
    /// and would give First, Second, Third.
    /// </summary>
    private enum Order { Third = 3, First = 1, Second = 2 }

    [Fact]
    public void EnumUtils_lists_values_in_declaration_order()
        => Assert.Equal([Order.Third, Order.First, Order.Second], EnumUtils.GetEnumArray<Order>());

    /// <summary>
    /// 3725 seconds are 1 * 3600 + 2 * 60 + 5. Doubled letters pad to two digits, single ones do
    /// not, and a negative time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(3725d, "{hh}:{mm}:{ss}", "01:02:05")]
    [InlineData(3725d, "{h}h {m}m {s}s", "1h 2m 5s")]
    [InlineData(59d, "{mm}:{ss}", "00:59")]
    [InlineData(-5d, "{s}", "0")]
    public void Formatted_time_fills_the_placeholders(double seconds, string format, string expected)
        => Assert.Equal(expected, TimeUtils.GetFormatedTime(seconds, format));

    [Fact]
    public void Unix_time_stamps_round_trip()
    {
        var moment = new DateTime(2024, 2, 29, 12, 30, 0, DateTimeKind.Utc);
        long stamp = TimeUtils.GetUnixTimestampFromDateTime(moment);
        Assert.Equal(1709209800L, stamp);
        Assert.Equal(moment, TimeUtils.GetDateTimeFromUnixTime(stamp));
        // A day has 86400 seconds, so no remainder means the stamp falls on midnight UTC.
        Assert.Equal(0, TimeUtils.GetCurrentDayUnixTimestamp() % 86400);
    }

    [Fact]
    public void Bezier_curves_start_and_end_at_their_ends_and_a_straight_one_measures_its_length()
    {
        var a = Vector3.Zero;
        // The length of (3, 0, 4) is 5, which makes the expected curve length exact.
        var d = new Vector3(3f, 0f, 4f);
        Assert.Equal(a, Bezier.EvaluateCubic(a, Vector3.One, -Vector3.One, d, 0f));
        Assert.Equal(d, Bezier.EvaluateCubic(a, Vector3.One, -Vector3.One, d, 1f));
        // Control points placed on the line itself keep the curve straight, at the middle for
        // three points and at the thirds for four.
        Assert.Equal(5f, Bezier.AproximateLength(a, d / 2f, d), 4);
        Assert.Equal(5f, Bezier.AproximateLength(a, d / 3f, d * 2f / 3f, d), 4);
    }

    [Fact]
    public void Strings_gain_spaces_and_give_up_what_their_brackets_hold()
    {
        Assert.Equal("Camel Case Text", "CamelCaseText".AddSpaces());
        Assert.Equal("inner", "before [inner] after".FindStringInsideBrackets());
        Assert.Equal("", "no brackets".FindStringInsideBrackets());
        // Half of 255 is 127.5 and rounds up to 128, hex 80. The alpha left out becomes FF.
        Assert.Equal("#FF8000FF", new Color(1f, 0.5f, 0f).ToHex());
    }

    [Fact]
    public void SetAlpha_keeps_the_colour_and_returns_the_graphic()
    {
        using var host = new HeadlessHost();
        var image = new GameObject("image").AddComponent<Image>();
        image.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        Assert.Same(image, image.SetAlpha(0.25f));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), image.color);
    }

    /// <summary>
    /// The viewport is 800 units tall around y 600, so it spans 200 to 1000 units, which is 100 to
    /// 500 on screen with its middle at 300.
    /// </summary>
    public static TheoryData<string, float> Snaps => new()
    {
        { "bottom", 100f },
        { "middle", 300f },
        { "top", 500f },
    };

    // Half-size screen: the canvas scale is 0.5, so content units are two screen pixels each.
    [Theory]
    [MemberData(nameof(Snaps))]
    public void Snapping_scrolls_the_content_until_the_target_lines_up_with_the_viewport(string edge, float expectedScreenY)
    {
        using var host = new HeadlessHost(540, 960);
        var canvas = new GameObject("Canvas");
        var root = canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var viewport = Box("Viewport", root, new Vector2(540f, 600f), new Vector2(800f, 800f));
        var content = Box("Content", viewport, new Vector2(400f, -1000f), new Vector2(800f, 4000f));
        // The content's lower edge lies 3000 units below the viewport's, so the target starts with
        // its centre 100 units above that edge. Lining up the middles moves the content up by 300
        // units and lining up the tops by 600.
        var target = Box("Target", content, new Vector2(400f, 3100f), new Vector2(800f, 200f));

        if (edge == "bottom") content.SnapTargetBottom(viewport, target);
        if (edge == "middle") content.SnapToTarget(viewport, target);
        if (edge == "top") content.SnapTargetTop(viewport, target);

        var screen = target.GetScreenRect();
        // Each case reads the edge it was meant to align, so the expected value is that same edge
        // of the viewport.
        float y = edge == "bottom" ? screen.yMin : edge == "top" ? screen.yMax : screen.center.Y;
        Assert.Equal(expectedScreenY, y, 0.01f);
        // Snapping is vertical only, so x keeps the value from the set-up.
        Assert.Equal(400f, content.anchoredPosition.X);
    }

    private static RectTransform Box(string name, RectTransform parent, Vector2 centreFromBottomLeft, Vector2 size)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        // With both anchors on the parent's lower left corner, the position counts from there and
        // `sizeDelta` is the actual size.
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = centreFromBottomLeft;
        rt.sizeDelta = size;
        return rt;
    }
}
