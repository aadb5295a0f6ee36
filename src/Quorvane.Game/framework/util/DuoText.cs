using System.Globalization;

namespace Quorvane;

/// <summary>The text of a pair, the same under every locale.</summary>
internal static class DuoText
{
    /// <summary>Reals show one decimal.</summary>
    public const string Real = "0.0";

    public static string Pair<T>(T first, T second, string? format = null) where T : IFormattable
        => "(" + first.ToString(format, CultureInfo.InvariantCulture) + ", " + second.ToString(format, CultureInfo.InvariantCulture) + ")";
}
