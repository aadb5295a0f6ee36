
namespace Tarnwick.MMP;

/// <summary>An attribution event token for the player's n-th rewarded view.</summary>
public sealed class RewardedViewToken
{
    [ContentRange(1, 1000)] public int count = 1;
    public string token = "";
}
