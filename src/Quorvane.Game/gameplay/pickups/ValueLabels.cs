using System.Globalization;

namespace Quorvane;

/// <summary>
/// The value labels a shot gate runs through, made once each: a volley moves a gate's value on
/// nearly every hit, and its label should not cost a new string each time it changes. The common
/// ones (0 to 100.0) sit in a table per operation, made while a level loads; the rare others are
/// made on first use and kept.
/// </summary>
internal static class ValueLabels
{
    public const int WARM_TENTHS = 1000;
    private const int Operations = 4;
    // A gate shot far past the table makes a label for each new value; only so many are kept.
    private const int RareLimit = 4096;

    private static readonly string?[][] Common = new string?[Operations][];
    private static readonly Dictionary<long, string> Rare = new();

    static ValueLabels() => EngineServices.OnReset(() =>
    {
        Array.Clear(Common);
        Rare.Clear();
    });

    /// <summary>Makes the common labels once, so a volley moving a gate's value makes none.</summary>
    public static void WarmUp()
    {
        for (int op = 0; op < Operations; op++)
        {
            if (Common[op] is not null) continue;
            var table = new string?[WARM_TENTHS + 1];
            for (int tenths = 0; tenths <= WARM_TENTHS; tenths++) table[tenths] = Make((OperationType)op, tenths);
            Common[op] = table;
        }
    }

    /// <summary>The value rounded to tenths, ties to even, as every numeric label shows it.</summary>
    public static int Tenths(float value) => (int)Math.Round((double)(value * 10f), MidpointRounding.ToEven);

    /// <summary>The same text as <see cref="BoosterHelper.GetValueText"/> for a value of that many tenths.</summary>
    public static string Get(OperationType operation, int tenths)
    {
        if ((uint)operation < Operations && (uint)tenths <= WARM_TENTHS && Common[(int)operation] is { } table)
            return table[tenths] ??= Make(operation, tenths);
        long key = ((long)tenths << 8) | (byte)operation;
        if (Rare.TryGetValue(key, out var text)) return text;
        text = Make(operation, tenths);
        if (Rare.Count < RareLimit) Rare[key] = text;
        return text;
    }

    private static string Make(OperationType operation, int tenths)
        => BoosterHelper.GetSymbol(operation) + (tenths / 10f).ToString("G", CultureInfo.InvariantCulture);
}
