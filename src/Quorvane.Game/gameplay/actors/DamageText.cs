using System.Globalization;

namespace Quorvane;

/// <summary>
/// Damage as the floating numbers print it: minus the value to one decimal, halves to even, in the
/// shortest form ("-12.5", "-3"). Texts are kept per tenth, so a fight prints without allocating.
/// </summary>
public static class DamageText
{
    private const int CacheLimit = 4096;
    private static readonly Dictionary<long, string> Cache = new();

    static DamageText() => EngineServices.OnReset(Cache.Clear);

    public static string Minus(float damage)
    {
        // In single precision, as the value was computed: 0.35 damage is 3.5 tenths and rounds to 0.4.
        float tenths = MathF.Round(damage * 10f, MidpointRounding.ToEven);
        if (!float.IsFinite(tenths) || MathF.Abs(tenths) > 1e15f) return "-" + damage.ToString(CultureInfo.InvariantCulture);
        long key = (long)tenths;
        if (Cache.TryGetValue(key, out var text)) return text;
        text = "-" + (key / 10.0).ToString("0.#", CultureInfo.InvariantCulture);
        if (Cache.Count < CacheLimit) Cache[key] = text;
        return text;
    }
}
