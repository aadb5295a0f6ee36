namespace Quorvane;

/// <summary>The run's flow as the crowd and its characters see it: the game and level controllers.</summary>
public interface IRunFlow
{
    /// <summary>Every mover and shooter acts only while this is true.</summary>
    bool IsGameplayActive { get; }

    /// <summary>1 before the first finish line, 2 after it.</summary>
    int StageId { get; }

    bool IsInvulnerableAfterRevive { get; }
    float InvulnerabilityAfterReviveDuration { get; }

    void OnGameFail();
    void OnLevelComplete();
    void ReachedSecondStage();

    /// <summary>The crowd stands at the chest: every mover and shooter stops. A flow with no chest ignores it.</summary>
    void OnChestReached() { }

    /// <summary>
    /// Completes the level after the delay; the caller kills the returned call if its level goes first.
    /// A flow with no chest ignores it.
    /// </summary>
    TweenCase? CompleteLevelAfter(float delay) => null;
}
