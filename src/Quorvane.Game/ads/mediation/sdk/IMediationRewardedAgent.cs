namespace Quorvane;

/// <summary>The SDK's rewarded videos: it loads them by itself; the game asks whether one is there and shows it.</summary>
public interface IMediationRewardedAgent
{
    event Action? Opened;
    event Action? Closed;
    event Action<MediationError>? ShowFailed;
    event Action? Rewarded;

    bool IsAvailable();
    void Show();
}
