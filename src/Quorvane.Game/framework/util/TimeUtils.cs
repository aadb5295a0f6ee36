using System.Globalization;

namespace Quorvane;

/// <summary>Unix time stamps (seconds, UTC) and time texts.</summary>
public static class TimeUtils
{
    public static long GetCurrentUnixTimestamp() => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    public static long GetCurrentUnixTimestampWithExtraTime(double extraSeconds) => GetCurrentUnixTimestamp() + (long)extraSeconds;

    /// <summary>The stamp of today's midnight, UTC.</summary>
    public static long GetCurrentDayUnixTimestamp() => GetUnixTimestampFromDateTime(DateTime.UtcNow.Date);

    public static long GetUnixTimestampFromDateTime(DateTime dateTime)
        => new DateTimeOffset(DateTime.SpecifyKind(dateTime.ToUniversalTime(), DateTimeKind.Utc)).ToUnixTimeSeconds();

    public static DateTime GetDateTimeFromUnixTime(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;

    public static string GetCurrentDateString() => DateTime.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Fills "{h}", "{m}", "{s}" with whole hours, the minutes of the hour and the seconds of the minute;
    /// the doubled forms pad to two digits.
    /// </summary>
    public static string GetFormatedTime(double seconds, string format)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0d, seconds));
        int hours = (int)span.TotalHours;
        return format
            .Replace("{hh}", hours.ToString("00", CultureInfo.InvariantCulture))
            .Replace("{h}", hours.ToString(CultureInfo.InvariantCulture))
            .Replace("{mm}", span.Minutes.ToString("00", CultureInfo.InvariantCulture))
            .Replace("{m}", span.Minutes.ToString(CultureInfo.InvariantCulture))
            .Replace("{ss}", span.Seconds.ToString("00", CultureInfo.InvariantCulture))
            .Replace("{s}", span.Seconds.ToString(CultureInfo.InvariantCulture));
    }
}
