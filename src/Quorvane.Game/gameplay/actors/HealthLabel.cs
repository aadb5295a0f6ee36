using System.Globalization;

namespace Quorvane;

/// <summary>
/// The whole number an obstacle shows for its health: the smallest integer not below it. The texts
/// of the values obstacles carry are made once, up front, so no hit costs a new string.
/// </summary>
public static class HealthLabel
{
    private const int CachedCount = 1000;
    private static readonly string[] Cache = Make();

    public static string Of(float health)
    {
        int value = (int)MathF.Ceiling(health);
        return value >= 0 && value < CachedCount ? Cache[value] : value.ToString(CultureInfo.InvariantCulture);
    }

    private static string[] Make()
    {
        var texts = new string[CachedCount];
        for (int i = 0; i < CachedCount; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
