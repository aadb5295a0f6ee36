using System.Globalization;

namespace Quorvane;

/// <summary>
/// The whole number an obstacle shows for its health: the smallest integer not below it. The texts
/// of small values are made once, so a hit costs no new string.
/// </summary>
public static class HealthLabel
{
    private const int CachedCount = 1000;
    private static readonly string?[] Cache = new string?[CachedCount];

    public static string Of(float health)
    {
        int value = (int)MathF.Ceiling(health);
        if (value < 0 || value >= CachedCount) return value.ToString(CultureInfo.InvariantCulture);
        return Cache[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
