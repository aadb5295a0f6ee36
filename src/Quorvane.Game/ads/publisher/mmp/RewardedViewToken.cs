namespace Tarnwick.MMP;

/// <summary>An attribution event token for the player's n-th rewarded view.</summary>
public sealed class RewardedViewToken
{
    public int count; // 1..1000
    public string token = "";
}
