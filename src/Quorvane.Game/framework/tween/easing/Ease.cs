/*
 * Finds and runs easing functions, and owns the static tables behind them. Standard functions sit
 * in a fixed array indexed by the Type number. Custom ones are found through a dictionary from
 * name hash to an index into a second array, and Init fills both. A failed lookup logs an error
 * and returns a usable function, so callers get no null. Custom names resolve only after Init has
 * run with them, and a later Init replaces the whole set.
 */
namespace Quorvane;

/// <summary>
/// Maps a tween's linear progress to eased progress: 31 standard curves by <see cref="Type"/>,
/// named custom curves from the tween module's content, and ad-hoc curves. Nothing clamps.
/// </summary>
public static partial class Ease
{
    public const float PI = 3.1415927f;
    public const float HALF_PI = 1.5707964f;

    public interface IEasingFunction
    {
        float Interpolate(float p);
    }

    /// <summary>
    /// The numbers are indexes into the array from CreateStandardFunctions, so they must stay
    /// gapless from 0 and in the same order.
    /// </summary>
    public enum Type
    {
        Linear = 0,
        QuadIn = 1,
        QuadOut = 2,
        QuadOutIn = 3,
        CubicIn = 4,
        CubicOut = 5,
        CubicInOut = 6,
        QuartIn = 7,
        QuartOut = 8,
        QuartInOut = 9,
        QuintIn = 10,
        QuintOut = 11,
        QuintInOut = 12,
        SineIn = 13,
        SineOut = 14,
        SineInOut = 15,
        CircIn = 16,
        CircOut = 17,
        CircInOut = 18,
        ExpoIn = 19,
        ExpoOut = 20,
        ExpoInOut = 21,
        ElasticIn = 22,
        ElasticOut = 23,
        ElastinInOut = 24,
        BackIn = 25,
        BackOut = 26,
        BackInOut = 27,
        BounceIn = 28,
        BounceOut = 29,
        BounceInOut = 30,
    }

    private static readonly IEasingFunction[] easingFunctions = CreateStandardFunctions();
    private static CustomEasingFunction defaultEasingFunction = CreateDefault();
    private static CustomEasingFunction[] customEasingFunctions = Array.Empty<CustomEasingFunction>();
    private static Dictionary<int, int> customEasingFunctionsLink = new();

    /// <summary>
    /// On an engine reset the custom entries are dropped, so Init must run again before custom
    /// names resolve.
    /// </summary>
    static Ease() => EngineServices.OnReset(() => Init(null));

    /// <summary>Replaces the custom table; for equal names (equal hashes) the first entry wins.</summary>
    public static void Init(CustomEasingFunction?[]? easingFunctions)
    {
        var link = new Dictionary<int, int>();
        // The parameter hides the static field of the same name, so this method never touches the
        // standard functions. A null argument gives an empty table.
        var functions = new CustomEasingFunction[easingFunctions?.Length ?? 0];
        for (int i = 0; i < functions.Length; i++)
        {
            var function = easingFunctions![i];
            if (function is null)
            {
                Log.Error("[Tween]: Custom easing entry " + i + " is empty and was skipped.");
                // Fills the slot so the array has no null, but adds no link, so no name leads to
                // it.
                functions[i] = CreateDefault();
                continue;
            }
            functions[i] = function;
            function.Init();
            // A later duplicate stays in the array, but lookups don't reach it.
            link.TryAdd(KeyHash.Of(function.Name), i);
        }
        // The fields change only after the loop, so an exception in a function's Init leaves the
        // former tables in place.
        customEasingFunctions = functions;
        customEasingFunctionsLink = link;
        defaultEasingFunction = CreateDefault();
    }

    /// <summary>The shared function of the type; an unknown number (from content, say) eases linearly and says so.</summary>
    public static IEasingFunction GetFunction(Type type)
    {
        int index = (int)type;
        // The cast to uint covers both bounds in one test, as -1 becomes 4294967295 and fails too.
        if ((uint)index < (uint)easingFunctions.Length) return easingFunctions[index];
        Log.Error("[Tween]: Unknown easing type " + index + "; Linear is used.");
        return easingFunctions[0];
    }

    public static float Interpolate(float p, Type type) => GetFunction(type).Interpolate(p);

    public static CustomEasingFunction GetCustomEasingFunction(string name)
    {
        if (customEasingFunctionsLink.TryGetValue(KeyHash.Of(name), out int index)) return customEasingFunctions[index];
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[Tween]: Custom easing {0} is missing!", name));
        return defaultEasingFunction;
    }

    /// <summary>
    /// The hash must come from KeyHash.Of, which built the keys; the log can't tell which name was
    /// meant.
    /// </summary>
    public static CustomEasingFunction GetCustomEasingFunction(int hash)
    {
        if (customEasingFunctionsLink.TryGetValue(hash, out int index)) return customEasingFunctions[index];
        Log.Error("[Tween]: Custom easing is missing!");
        return defaultEasingFunction;
    }

    /// <summary>The fallback curve, 3p² - 2p³ on 0..1.</summary>
    internal static CustomEasingFunction DefaultFunction => defaultEasingFunction;

    internal static AnimationCurve CreateDefaultCurve() => new(new Keyframe(0f, 0f), new Keyframe(1f, 1f));

    private static CustomEasingFunction CreateDefault() => new("default", CreateDefaultCurve());

    /// <summary>
    /// Bounce-out turned around in time and value: p = 0.5 gives 1 - 0.71875 = 0.28125.
    /// </summary>
    public static float BounceEaseIn(float p) => 1f - BounceEaseOut(1f - p);

    /// <summary>
    /// Four parabolas that meet at a value of 1, at p = 4/11, 8/11 and 9/10, where the bounces hit.
    /// Between the first two the curve dips to 0.7, at p = 6/11. Changing a limit or coefficient
    /// alone breaks the join.
    /// </summary>
    public static float BounceEaseOut(float p)
    {
        if (p < 4f / 11f) return 121f / 16f * p * p;
        if (p < 8f / 11f) return 363f / 40f * p * p - 99f / 10f * p + 17f / 5f;
        if (p < 9f / 10f) return 4356f / 361f * p * p - 35442f / 1805f * p + 16061f / 1805f;
        return 54f / 5f * p * p - 513f / 25f * p + 268f / 25f;
    }

    public static float BounceEaseInOut(float p)
        => p < 0.5f ? 0.5f * BounceEaseIn(p * 2f) : 0.5f * BounceEaseOut(p * 2f - 1f) + 0.5f;
}
