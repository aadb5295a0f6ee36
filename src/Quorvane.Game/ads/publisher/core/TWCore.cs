/*
 * Roots the module tree and keeps the player's session and connection history in Preferences.
 * OnAwake raises the session number, so it is ready before any module starts; InitializeModule
 * later works out the day counts from the stored dates. Until then the day counts are 0 and
 * IsFirstConnection is false. Completing with success starts the modules linked below it.
 */
using System.Globalization;
using Tarnwick.Tools;

namespace Tarnwick.Core;

/// <summary>The root module: it counts sessions and the days since the first and the last connection.</summary>
public sealed class TWCore : TWModuleAbstract<TWCore, TWModuleCallbacks, TWMainSettings>
{
    public const string SESSION_KEY = "CurrentSessionNumber";
    public const string FIRST_CONNECTION_KEY = "dateFirstCo";
    public const string LAST_CONNECTION_KEY = "dateLastCo";

    private int _currentSessionNumber;
    private int _daysSinceFirstConnection;
    private int _daysSinceLastConnection;
    private bool _isFirstConnection;

    /// <summary>The clock the counters read; tests set it.</summary>
    public static Func<DateTime> clock { get; set; } = () => DateTime.Now;

    /// <summary>
    /// Puts the real clock back on an engine reset, so a clock set by a test doesn't outlive it.
    /// </summary>
    static TWCore() => EngineServices.OnReset(() => clock = () => DateTime.Now);

    public override ITWModule? Parent => null;
    public override string EventName => "Core";

    public int CurrentSessionNumber => _currentSessionNumber;
    public int DaysSinceFirstConnection => _daysSinceFirstConnection;
    public int DaysSinceLastConnection => _daysSinceLastConnection;
    public bool IsFirstConnection => _isFirstConnection;

    protected override void OnAwake()
    {
        // Replaces this module's time limit with the configured one, held to 1 to 120 seconds: 0
        // becomes 1 and 500 becomes 120.
        _maxInitTime = Math.Clamp(Settings.maxInitTime, 1f, 120f);
        // A missing key reads as 0, so the first run is session 1. The new number is stored at
        // once and counts even if the start-up later fails.
        _currentSessionNumber = Preferences.GetInt(SESSION_KEY, 0) + 1;
        Preferences.SetInt(SESSION_KEY, _currentSessionNumber);
    }

    protected override void InitializeModule()
    {
        var now = clock();
        DateTime first = now, last = now;
        // The tests stop at the first that is true, so no date is parsed on a fresh install. An
        // unreadable last date also counts as a first connection, even when the first date reads
        // well.
        _isFirstConnection = !Preferences.HasKey(FIRST_CONNECTION_KEY)
            || !TryReadDate(FIRST_CONNECTION_KEY, out first) || !TryReadDate(LAST_CONNECTION_KEY, out last);
        if (_isFirstConnection)
        {
            // A failed parse leaves its out variable at the default date, so both are set to now,
            // which makes both day counts 0.
            first = last = now;
            Preferences.SetString(FIRST_CONNECTION_KEY, Format(now));
            TWDebug.Log(LogEnabled, "Save Date First Connection : " + Format(now));
        }
        _daysSinceFirstConnection = WholeDays(first, now);
        _daysSinceLastConnection = WholeDays(last, now);
        // Stored only after the old value was read and used; writing it earlier would make the
        // days since the last connection always 0.
        Preferences.SetString(LAST_CONNECTION_KEY, Format(now));
        TWDebug.Log(LogEnabled, "Day since first connection : " + _daysSinceFirstConnection.ToString(CultureInfo.InvariantCulture));
        TWDebug.Log(LogEnabled, "Day since last connection : " + _daysSinceLastConnection.ToString(CultureInfo.InvariantCulture));
        TWDebug.Log(LogEnabled, "Session #: " + _currentSessionNumber.ToString(CultureInfo.InvariantCulture));
        CompleteInitialization(true);
    }

    /// <summary>
    /// The invariant culture matches the one TryReadDate parses with, so a change of system
    /// language doesn't make stored dates unreadable.
    /// </summary>
    public static string Format(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    // A stored date that does not read (hand-edited, another format) starts the count again instead of stopping the start-up.
    private static bool TryReadDate(string key, out DateTime date)
    {
        string text = Preferences.GetString(key, "");
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)) return true;
        TWDebug.LogWarning($"[Tarnwick]: The stored date '{key}' can't be read; counting this as a first connection.");
        return false;
    }

    // A clock set back must not give negative days.
    private static int WholeDays(DateTime from, DateTime to) => Math.Max(0, (int)(to - from).TotalDays);
}
