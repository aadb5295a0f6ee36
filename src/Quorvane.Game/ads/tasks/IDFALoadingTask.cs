namespace Quorvane;

/// <summary>The tracking-permission step of the loading screen. This platform has no such prompt, so it is skipped at once.</summary>
public sealed class IDFALoadingTask : LoadingTask
{
    private readonly MonetizationSettings settings;
    // Polls the permission where a prompt exists; unused here.
    private TweenCase? checkTweenCase = null;

    public IDFALoadingTask(MonetizationSettings settings) => this.settings = settings;

    public MonetizationSettings Settings => settings;

    public override void OnTaskActivated()
    {
        checkTweenCase.KillActive();
        if (!IsFinished) CompleteTask(CompleteStatus.Skipped);
    }
}
