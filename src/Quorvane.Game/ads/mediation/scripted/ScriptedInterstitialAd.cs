/*
 * Keeps one ready flag that a successful load sets and a show uses up. Load takes its outcome from
 * the scenario's list, and Show takes the single interstitialShow value. With the Manual outcome
 * the ad is drawn and stays open until its canvas button calls CloseButton; the other outcomes
 * finish inside Show and draw nothing.
 */
namespace Quorvane;

/// <summary>The scripted SDK's interstitial: each load and show answers as its scenario says; a shown ad is used up.</summary>
public sealed class ScriptedInterstitialAd : IMediationInterstitialAd
{
    private readonly ScriptedMediationSdk sdk;
    private int loadIndex;
    private bool isReady;

    internal ScriptedInterstitialAd(ScriptedMediationSdk sdk) => this.sdk = sdk;

    public event Action? Loaded;
    public event Action<MediationError>? LoadFailed;
    public event Action? Displayed;
    public event Action<MediationError>? DisplayFailed;
    public event Action? Closed;

    public int LoadCount => loadIndex;

    public void Load()
    {
        sdk.Record("Interstitial.Load");
        // Next moves loadIndex on and repeats the last entry: with Fail, Ok in the list, three
        // loads give Fail, Ok, Ok and leave the index at 3.
        if (ScriptedMediationSdk.Next(sdk.Scenario.interstitialLoads, ref loadIndex) == ScriptedLoadOutcome.Fail)
        {
            sdk.Raise(() => LoadFailed?.Invoke(new MediationError(2, "No fill")));
            return;
        }
        isReady = true;
        sdk.Raise(() => Loaded?.Invoke());
    }

    public bool IsReady() => isReady;

    public void Show(string? placement)
    {
        sdk.Record("Interstitial.Show");
        var outcome = sdk.Scenario.interstitialShow;
        // A refused show leaves isReady as it was.
        if (!isReady || outcome == ScriptedShowOutcome.Fail)
        {
            sdk.Raise(() => DisplayFailed?.Invoke(new MediationError(3, "Ad can't be shown")));
            return;
        }
        // Cleared before Displayed is raised, so a handler that asks IsReady gets false.
        isReady = false;
        if (outcome == ScriptedShowOutcome.Manual) sdk.Canvas().ShowInterstitial();
        sdk.Raise(() => Displayed?.Invoke());
        // Complete and CloseEarly both end in a plain close, since an interstitial has no reward
        // to tell them apart.
        if (outcome == ScriptedShowOutcome.FailAfterOpen) sdk.Raise(() => DisplayFailed?.Invoke(new MediationError(4, "Ad stopped")));
        else if (outcome != ScriptedShowOutcome.Manual) sdk.Raise(() => Closed?.Invoke());
    }

    internal void CloseButton()
    {
        sdk.Record("Interstitial.CloseButton");
        sdk.Canvas().HideInterstitial();
        sdk.Raise(() => Closed?.Invoke());
    }
}
