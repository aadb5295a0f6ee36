/*
 * Plays rewarded videos by raising events in a fixed order, with no load step of its own. Show
 * checks availability, raises Opened and then the events of the scripted outcome. With Manual it
 * only draws the panel, and the canvas buttons call CloseButton or RewardButton to finish.
 */
namespace Quorvane;

/// <summary>The scripted SDK's rewarded videos: available or not as the scenario says, and shown as it says.</summary>
public sealed class ScriptedRewardedAgent : IMediationRewardedAgent
{
    private readonly ScriptedMediationSdk sdk;

    internal ScriptedRewardedAgent(ScriptedMediationSdk sdk) => this.sdk = sdk;

    public event Action? Opened;
    public event Action? Closed;
    public event Action<MediationError>? ShowFailed;
    public event Action? Rewarded;

    /// <summary>
    /// Read from the scenario on each call, so showing a video does not use it up.
    /// </summary>
    public bool IsAvailable() => sdk.Scenario.rewardedAvailable;

    public void Show()
    {
        sdk.Record("Rewarded.Show");
        var outcome = sdk.Scenario.rewardedShow;
        if (!IsAvailable() || outcome == ScriptedShowOutcome.Fail)
        {
            sdk.Raise(() => ShowFailed?.Invoke(new MediationError(5, "Rewarded video isn't available")));
            return;
        }
        if (outcome == ScriptedShowOutcome.Manual) sdk.Canvas().ShowRewardedVideo();
        sdk.Raise(() => Opened?.Invoke());
        // Manual matches no case: its remaining events wait for a button.
        switch (outcome)
        {
            case ScriptedShowOutcome.Complete:
                // Rewarded goes before Closed, so MediationHandler answers true before the close
                // starts its timer for false.
                sdk.Raise(() => Rewarded?.Invoke());
                sdk.Raise(() => Closed?.Invoke());
                break;
            case ScriptedShowOutcome.CloseEarly:
                sdk.Raise(() => Closed?.Invoke());
                break;
            case ScriptedShowOutcome.FailAfterOpen:
                sdk.Raise(() => ShowFailed?.Invoke(new MediationError(6, "Video stopped")));
                break;
        }
    }

    internal void CloseButton()
    {
        sdk.Record("Rewarded.CloseButton");
        // The panel is hidden directly, before the event goes out, because Raise may hand the
        // event to the worker thread.
        sdk.Canvas().HideRewardedVideo();
        sdk.Raise(() => Closed?.Invoke());
    }

    internal void RewardButton()
    {
        sdk.Record("Rewarded.RewardButton");
        sdk.Canvas().HideRewardedVideo();
        sdk.Raise(() => Rewarded?.Invoke());
        sdk.Raise(() => Closed?.Invoke());
    }
}
