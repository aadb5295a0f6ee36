using System.Globalization;

namespace Quorvane;

/// <summary>
/// The value labels a shot gate runs through, made once each: a volley moves a gate's value on
/// nearly every hit, and its label should not cost a new string each time it changes.
/// </summary>
internal static class ValueLabels
{
    private static readonly Dictionary<long, string> Made = new();

    static ValueLabels() => EngineServices.OnReset(Made.Clear);

    /// <summary>The value rounded to tenths, ties to even, as every numeric label shows it.</summary>
    public static int Tenths(float value) => (int)Math.Round((double)(value * 10f), MidpointRounding.ToEven);

    /// <summary>The same text as <see cref="BoosterHelper.GetValueText"/> for a value of that many tenths.</summary>
    public static string Get(OperationType operation, int tenths)
    {
        long key = ((long)tenths << 8) | (byte)operation;
        if (Made.TryGetValue(key, out var text)) return text;
        text = BoosterHelper.GetSymbol(operation) + (tenths / 10f).ToString("G", CultureInfo.InvariantCulture);
        Made[key] = text;
        return text;
    }
}
