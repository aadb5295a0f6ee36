/*
 * Supplies the standard easing formulas and the list that ties them to the numbers of Ease.Type.
 * GetFunction picks an instance from that list by index, and the tween calls its Interpolate with
 * progress p. The instances hold no state, so one of each can serve many tweens at once. In-out
 * curves squeeze the "in" shape into the first half of progress and the "out" shape into the
 * second. The bounce classes only forward to the static bounce methods of Ease.
 */
namespace Quorvane;

// The standard curves, one stateless class each, in single precision. The in-out tests are strict:
// p = 0.5 takes the second half's formula.
public static partial class Ease
{
    /// <summary>
    /// The order must match the numbers of Ease.Type, since GetFunction uses the number as the
    /// index: CubicIn = 4 is the fifth entry. Insert or move an entry here and the enum must change
    /// with it.
    /// </summary>
    private static IEasingFunction[] CreateStandardFunctions() =>
    [
        new LinearEasingFunction(), new QuadInEasingFunction(), new QuadOutEasingFunction(), new QuadOutInEasingFunction(),
        new CubicInEasingFunction(), new CubicOutEasingFunction(), new CubicInOutEasingFunction(),
        new QuartInEasingFunction(), new QuartOutEasingFunction(), new QuartInOutEasingFunction(),
        new QuintInEasingFunction(), new QuintOutEasingFunction(), new QuintInOutEasingFunction(),
        new SineInEasingFunction(), new SineOutEasingFunction(), new SineInOutEasingFunction(),
        new CircInEasingFunction(), new CircOutEasingFunction(), new CircInOutEasingFunction(),
        new ExpoInEasingFunction(), new ExpoOutEasingFunction(), new ExpoInOutEasingFunction(),
        new ElasticInEasingFunction(), new ElasticOutEasingFunction(), new ElastinInOutEasingFunction(),
        new BackInEasingFunction(), new BackOutEasingFunction(), new BackInOutEasingFunction(),
        new BounceInEasingFunction(), new BounceOutEasingFunction(), new BounceInOutEasingFunction(),
    ];

    // 13 HALF_PI rounded to single precision.
    private const float ThirteenHalfPi = 20.420353f;

    private static float Pow2(float exponent) => MathF.Pow(2f, exponent);

    /// <summary>
    /// Dips below zero before it rises: f = 0.5 gives 0.125 - 0.5 = -0.375. The three back curves
    /// are built from it, so they leave the 0..1 range.
    /// </summary>
    private static float Back(float f) => f * f * f - f * MathF.Sin(f * PI);

    public sealed class LinearEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p;
    }

    public sealed class QuadInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p * p;
    }

    public sealed class QuadOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// The mirror of p * p, as it equals 1 - (1 - p)²: p = 0.5 gives 0.75.
        /// </summary>
        public float Interpolate(float p) => -(p * (p - 2f));
    }

    /// <summary>Despite the name, the usual in-out shape: slow, fast, slow.</summary>
    public sealed class QuadOutInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// The halves meet at 0.5; p = 0.25 gives 0.125 and p = 0.75 gives 0.875.
        /// </summary>
        public float Interpolate(float p) => p < 0.5f ? 2f * p * p : -2f * p * p + 4f * p - 1f;
    }

    public sealed class CubicInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p * p * p;
    }

    public sealed class CubicOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p)
        {
            // f runs from -1 to 0, and its cube keeps the minus sign, so adding 1 makes the curve
            // climb from 0 to 1.
            float f = p - 1f;
            return f * f * f + 1f;
        }
    }

    public sealed class CubicInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p)
        {
            if (p < 0.5f) return 4f * p * p * p;
            // Maps the second half to -1..0: p = 0.75 gives f = -0.5 and a result of 0.9375.
            float f = 2f * p - 2f;
            return 0.5f * f * f * f + 1f;
        }
    }

    public sealed class QuartInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p * p * p * p;
    }

    public sealed class QuartOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p)
        {
            float f = p - 1f;
            // The last factor is 1 - p, which is -f. It turns the even fourth power negative, so p
            // = 0.5 gives 1 - 0.0625 = 0.9375.
            return f * f * f * (1f - p) + 1f;
        }
    }

    public sealed class QuartInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p)
        {
            if (p < 0.5f) return 8f * p * p * p * p;
            float f = p - 1f;
            // A fourth power loses the sign of f, so the factor is -8 here, where the cubic and
            // quintic versions use a positive one.
            return -8f * f * f * f * f + 1f;
        }
    }

    public sealed class QuintInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p * p * p * p * p;
    }

    public sealed class QuintOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p)
        {
            float f = p - 1f;
            return f * f * f * f * f + 1f;
        }
    }

    public sealed class QuintInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p)
        {
            if (p < 0.5f) return 16f * p * p * p * p * p;
            float f = 2f * p - 2f;
            return 0.5f * f * f * f * f * f + 1f;
        }
    }

    public sealed class SineInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// The quarter of the sine wave from -90 to 0 degrees, raised by 1 so that it starts at 0.
        /// </summary>
        public float Interpolate(float p) => MathF.Sin((p - 1f) * HALF_PI) + 1f;
    }

    public sealed class SineOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => MathF.Sin(p * HALF_PI);
    }

    public sealed class SineInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => 0.5f * (1f - MathF.Cos(p * PI));
    }

    public sealed class CircInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// A quarter circle: p = 0.6 gives 1 - 0.8 = 0.2. Above 1 the root is of a negative number
        /// and the result is NaN, so p must stay within -1..1.
        /// </summary>
        public float Interpolate(float p) => 1f - MathF.Sqrt(1f - p * p);
    }

    public sealed class CircOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Needs p within 0..2, or the root gives NaN; p = 0.4 gives 0.8.
        /// </summary>
        public float Interpolate(float p) => MathF.Sqrt((2f - p) * p);
    }

    public sealed class CircInOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// p = 0.3 gives 0.1 and p = 0.7 gives 0.9. A p outside 0..1 makes a root negative and
        /// yields NaN.
        /// </summary>
        public float Interpolate(float p)
            => p < 0.5f
                ? 0.5f * (1f - MathF.Sqrt(1f - 4f * (p * p)))
                : 0.5f * (MathF.Sqrt(-(2f * p - 3f) * (2f * p - 1f)) + 1f);
    }

    public sealed class ExpoInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// The power never reaches zero: at p = 0 it would give 2^-10, about 0.001, so the start is
        /// set by hand to avoid a small jump.
        /// </summary>
        public float Interpolate(float p) => p == 0f ? 0f : Pow2(10f * (p - 1f));
    }

    public sealed class ExpoOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// The same gap at the other end: without the test, p = 1 would give about 0.999.
        /// </summary>
        public float Interpolate(float p) => p == 1f ? 1f : 1f - Pow2(-10f * p);
    }

    public sealed class ExpoInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p)
        {
            // Both ends need the exact value, as the formulas miss them by about 0.0005.
            if (p == 0f || p == 1f) return p;
            return p < 0.5f ? 0.5f * Pow2(20f * p - 10f) : -0.5f * Pow2(-20f * p + 10f) + 1f;
        }
    }

    public sealed class ElasticInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// 13 quarter turns end on a sine of about 1, so p = 1 lands on 1, while the power keeps
        /// the early swings small.
        /// </summary>
        public float Interpolate(float p) => MathF.Sin(ThirteenHalfPi * p) * Pow2(10f * (p - 1f));
    }

    public sealed class ElasticOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// The shift by p + 1 makes the sine about -1 at p = 0 and about 0 at p = 1, so the curve
        /// runs from 0 to 1.
        /// </summary>
        public float Interpolate(float p) => MathF.Sin(-ThirteenHalfPi * (p + 1f)) * Pow2(-10f * p) + 1f;
    }

    public sealed class ElastinInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p)
            => p < 0.5f
                ? 0.5f * MathF.Sin(ThirteenHalfPi * (2f * p)) * Pow2(10f * (2f * p - 1f))
                : 0.5f * (MathF.Sin(-ThirteenHalfPi * (2f * p)) * Pow2(-10f * (2f * p - 1f)) + 2f);
    }

    public sealed class BackInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Back(p);
    }

    public sealed class BackOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Runs the back curve in reverse, so it overshoots the end: p = 0.5 gives 1.375.
        /// </summary>
        public float Interpolate(float p) => 1f - Back(1f - p);
    }

    public sealed class BackInOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Undershoots, then overshoots: p = 0.25 gives -0.1875 and p = 0.75 gives 1.1875.
        /// </summary>
        public float Interpolate(float p)
            => p < 0.5f ? 0.5f * Back(2f * p) : 0.5f * (1f - Back(1f - (2f * p - 1f))) + 0.5f;
    }

    public sealed class BounceInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => BounceEaseIn(p);
    }

    public sealed class BounceOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => BounceEaseOut(p);
    }

    public sealed class BounceInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => BounceEaseInOut(p);
    }
}
