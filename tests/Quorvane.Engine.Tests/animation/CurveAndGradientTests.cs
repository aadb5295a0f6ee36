/*
 * Checks curve evaluation, gradient evaluation and the loading of both from JSON content. The
 * expected numbers are worked out by hand from the cubic Hermite formula and from linear blending,
 * then compared with what Evaluate returns. Nothing here needs a running host, because curves and
 * gradients are plain objects that are built, filled and queried directly.
 */
namespace Quorvane.Engine.Tests;

public class CurveAndGradientTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    public void Flat_tangents_give_the_smooth_step_and_the_ends_hold(float time, float expected)
    {
        // The keys are passed latest first, so the curve has to sort them by time. With flat
        // tangents the segment is s*s*(3 - 2s): 0.25 gives 0.0625 * 2.5 = 0.15625. Times -1 and 3
        // take the value of the nearest end key.
        var curve = new AnimationCurve(new Keyframe(1f, 1f), new Keyframe(0f, 0f));
        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Tangents_shape_the_segment_as_a_cubic_hermite()
    {
        // Slope 2 out of (0, 0), flat into (2, 1): h10 * span * 2 + h01 at s = 0.5.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(2f, 1f));
        Assert.Equal(0.125f * 2f * 2f + 0.5f, curve.Evaluate(1f), 5);
        // The line from (0, 2) to (4, 6) has slope 1, so time 1 gives 3.
        var linear = AnimationCurve.Linear(0f, 2f, 4f, 6f);
        Assert.Equal(3f, linear.Evaluate(1f), 5);
        // An infinite out tangent makes the segment a step: the left key's 1 holds until the next
        // key's time.
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, step.Evaluate(0.9f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
    }

    [Fact]
    public void Gradients_blend_colour_and_alpha_keys_separately()
    {
        var gradient = new Gradient();
        gradient.SetKeys(
            [new GradientColorKey(Color.red, 0f), new GradientColorKey(Color.blue, 1f)],
            [new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f)]);
        // The first alpha key sits at 0.5, so alpha is still 1 here while the colour is already
        // half blended. At 0.75 alpha is halfway from 1 to 0.
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 1f), gradient.Evaluate(0.5f));
        Assert.Equal(new Color(0.25f, 0f, 0.75f, 0.5f), gradient.Evaluate(0.75f));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), gradient.Evaluate(-2f));
        Assert.Equal(Color.white, new Gradient().Evaluate(0.3f));
    }

    private sealed class Holder
    {
        public AnimationCurve curve = new();
        public Gradient gradient = new();
    }

    [Fact]
    public void Curves_and_gradients_load_from_content()
    {
        var holder = ContentLoader.Parse<Holder>("""
            {
              "curve": { "keys": [ { "time": 1, "value": 4 }, { "time": 0, "value": 2, "outTangent": 1 } ] },
              "gradient": { "colorKeys": [ { "color": "#FF0000", "time": 0 } ], "alphaKeys": [ { "alpha": 0.5, "time": 0 } ] }
            }
            """, "test.json");
        Assert.Equal(2, holder.curve.length);
        Assert.Equal(0f, holder.curve[0].time);
        Assert.Equal(4f, holder.curve.Evaluate(5f));
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), holder.gradient.Evaluate(0.2f));
        // The misspelt "tme" has to fail the load and not be skipped, which would leave a key at
        // time 0.
        Assert.Throws<ContentException>(() => ContentLoader.Parse<Holder>("""{ "curve": { "keys": [ { "tme": 1 } ] } }""", "bad.json"));
    }
}
