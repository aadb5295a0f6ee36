using System.Globalization;

namespace Quorvane;

/// <summary>
/// Damage as the floating numbers print it: minus the value to one decimal, halves to even, in the
/// shortest form ("-12.5", "-3"). Texts are kept per tenth, so a fight prints without allocating:
/// the common ones (0 to 100.0) in a table made while a level loads, the rare others as first shown.
/// </summary>
public static class DamageText
{
    public const int WARM_TENTHS = 1000;
    private const int CacheLimit = 4096;
    private static string?[]? common;
    private static readonly Dictionary<long, string> Cache = new();

    static DamageText() => EngineServices.OnReset(() =>
    {
        common = null;
        Cache.Clear();
    });

    /// <summary>Makes the common texts once, so a hit's number costs no string.</summary>
    public static void WarmUp()
    {
        if (common is not null) return;
        var table = new string?[WARM_TENTHS + 1];
        for (int tenths = 0; tenths <= WARM_TENTHS; tenths++) table[tenths] = Make(tenths);
        common = table;
    }

    public static string Minus(float damage)
    {
        // In single precision, as the value was computed: 0.35 damage is 3.5 tenths and rounds to 0.4.
        float tenths = MathF.Round(damage * 10f, MidpointRounding.ToEven);
        if (!float.IsFinite(tenths) || MathF.Abs(tenths) > 1e15f) return "-" + damage.ToString(CultureInfo.InvariantCulture);
        long key = (long)tenths;
        if (common is { } table && key >= 0 && key <= WARM_TENTHS) return table[key] ??= Make(key);
        if (Cache.TryGetValue(key, out var text)) return text;
        text = Make(key);
        if (Cache.Count < CacheLimit) Cache[key] = text;
        return text;
    }

    private static string Make(long tenths) => "-" + (tenths / 10.0).ToString("0.#", CultureInfo.InvariantCulture);
}
