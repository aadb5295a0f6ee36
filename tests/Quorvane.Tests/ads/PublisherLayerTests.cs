/*
 * Starts the publisher services in a headless host and checks the session counts, day counts and
 * event files they leave behind. Time comes from the `now` field through a replaced clock, and log
 * lines are captured for the assertions. A test starts either the core alone with StartCore, or
 * the whole module tree with StartTree, which also supplies keys. A later launch is played in the
 * same process by clearing the initialization and starting again, so stored preferences carry
 * over.
 */
using Tarnwick;
using Tarnwick.Analytics;
using Tarnwick.Core;
using Tarnwick.MMP;

namespace Tarnwick.Tests;

public sealed class PublisherLayerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture logs = new();
    private DateTime now = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// The lambda reads the field on each call, so a test moves the core's clock just by assigning
    /// `now`, with nothing to install again.
    /// </summary>
    public PublisherLayerTests() => TWCore.clock = () => now;

    public void Dispose()
    {
        logs.Dispose();
        host.Dispose();
    }

    private static void StartCore()
    {
        TWCore.Instance.Awake();
        TWCore.Instance.Initialize();
    }

    [Fact]
    public void Sessions_and_connection_days_are_counted_across_launches()
    {
        StartCore();
        Assert.True(TarnwickSDK.IsInitialized);
        Assert.True(TarnwickSDK.IsFirstConnection);
        Assert.Equal(1, TarnwickSDK.CurrentSessionNumber);
        Assert.Contains("Save Date First Connection : 03/10/2026 12:00:00", logs.Lines);

        // Clearing the initialization lets the core start a second time, while the stored dates
        // and session count stay, as they would between two launches.
        TWCore.Instance.ClearInitialization();
        // From 10 March 12:00 this goes to 12 March 17:00, which is 53 hours, so both day counts
        // must come out as 2.
        now = now.AddDays(2).AddHours(5);
        TWCore.Instance.Awake();
        TWCore.Instance.Initialize();
        Assert.False(TarnwickSDK.IsFirstConnection);
        Assert.Equal(2, TarnwickSDK.CurrentSessionNumber);
        Assert.Equal(2, TarnwickSDK.DaysSinceFirstCo);
        Assert.Equal(2, TarnwickSDK.DaysSinceLastCo);
        Assert.Contains("Session #: 2", logs.Lines);
        Assert.Contains("Day since first connection : 2", logs.Lines);
    }

    [Fact]
    public void A_malformed_stored_date_counts_as_a_first_connection_and_a_clock_set_back_gives_zero_days()
    {
        // Neither text is a date: the second asks for month 31. The start must still complete, and
        // it replaces the stored first date with the current time.
        Preferences.SetString(TWCore.FIRST_CONNECTION_KEY, "not a date");
        Preferences.SetString(TWCore.LAST_CONNECTION_KEY, "31/31/31");
        StartCore();
        Assert.True(TarnwickSDK.IsInitialized);
        Assert.True(TarnwickSDK.IsFirstConnection);
        Assert.Equal(TWCore.Format(now), Preferences.GetString(TWCore.FIRST_CONNECTION_KEY));

        TWCore.Instance.ClearInitialization();
        // The clock now stands at 7 March, three days before the stored date. The raw difference
        // of -3 must be reported as 0.
        now = now.AddDays(-3);
        TWCore.Instance.Initialize();
        Assert.Equal(0, TarnwickSDK.DaysSinceFirstCo);
        Assert.Equal(0, TarnwickSDK.DaysSinceLastCo);
    }

    private static void StartTree(string gameKey, string secretKey, string appToken)
    {
        // Settings go in before any module wakes or initializes. The modules are then joined to
        // their parents in one full pass before the first Awake, so none wakes in a half-built
        // tree. A module without a parent is left as a root.
        TWEventAnalytics.Instance.UseSettings(new TWEventAnalyticsSettings { androidGameKey = gameKey, androidSecretKey = secretKey });
        TWAttribution.Instance.UseSettings(new TWAttributionSettings { appToken = appToken });
        var modules = Tools.TWKeepAlive.Modules();
        foreach (var module in modules) module.Parent?.AddChild(module);
        foreach (var module in modules) module.Awake();
        TWCore.Instance.Initialize();
    }

    [Fact]
    public void With_keys_the_services_write_their_events_locally_and_never_the_keys()
    {
        // The padding around the game key must not stop the service. The leak check below searches
        // for the unpadded text, which would match a padded copy too.
        StartTree(" local-game-key ", "local-secret", "local-app-token");
        Assert.True(TWEventAnalytics.Instance.IsInitialized);
        Assert.True(TWAttribution.Instance.IsInitialized);
        // The display is reported to the game's ads manager, not to analytics, so the impression
        // line expected below also proves that the two are connected.
        Quorvane.AdsManager.OnProviderAdDisplayed(Quorvane.AdProvider.Dummy, Quorvane.AdType.Interstitial);

        var analytics = File.ReadAllText(Path.Combine(Application.persistentDataPath, LocalAnalyticsSink.FILE_NAME));
        var attribution = File.ReadAllText(Path.Combine(Application.persistentDataPath, LocalAttributionSink.FILE_NAME));
        Assert.Contains("\"id\":\"NetworkAttribution:Organic\"", analytics);
        Assert.Contains("\"event\":\"ad\",\"action\":\"impression\",\"adType\":\"Interstitial\",\"network\":\"Dummy\"", analytics);
        Assert.Contains("\"event\":\"start\"", attribution);
        Assert.Contains("Attribution changed", logs.Lines);
        foreach (var secret in new[] { "local-game-key", "local-secret", "local-app-token" })
        {
            Assert.DoesNotContain(secret, analytics);
            Assert.DoesNotContain(secret, attribution);
            Assert.DoesNotContain(logs.Lines, line => line.Contains(secret));
        }
    }

    [Fact]
    public void A_missing_key_or_token_fails_only_its_own_service()
    {
        // The secret is only spaces and the token is empty. One usable key of the pair is not
        // enough, and blank text counts as missing.
        StartTree("game-key", "  ", "");
        Assert.True(TWAnalyticsManager.Instance.IsInitialized);
        Assert.False(TWEventAnalytics.Instance.IsInitialized);
        // COMPLETED means that the attempt has ended, not that it succeeded, so a failed service
        // has to be recognised by IsInitialized.
        Assert.Equal(InitializationStatus.COMPLETED, TWEventAnalytics.Instance.Status);
        Assert.False(TWAttribution.Instance.IsInitialized);
        var warnings = logs.LinesAt(LogLevel.Warning);
        Assert.Contains(TWEventAnalytics.MISSING_KEY_MESSAGE, warnings);
        Assert.Contains(TWAttribution.MISSING_TOKEN_MESSAGE, warnings);
        Assert.False(File.Exists(Path.Combine(Application.persistentDataPath, LocalAnalyticsSink.FILE_NAME)));
    }
}
