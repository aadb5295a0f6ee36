namespace Quorvane;

/// <summary>The run's flow as the crowd reads it: the game controller's flag and calls, the level controller's stage.</summary>
public sealed class RunFlow : IRunFlow
{
    public bool IsGameplayActive => GameController.IsGameplayActive;
    public int StageId => LevelController.StageId;
    public bool IsInvulnerableAfterRevive => GameController.Data.IsInvulnerableAfterRevive;
    public float InvulnerabilityAfterReviveDuration => GameController.Data.InvulnerabilityAfterReviveDuration;

    public void OnGameFail() => GameController.OnGameFail();
    public void OnLevelComplete() => GameController.OnLevelComplete();
    public void ReachedSecondStage() => LevelController.ReachedSecondStage();
    public void OnChestReached() => GameController.OnChestReached();
    public TweenCase? CompleteLevelAfter(float delay) => GameController.CompleteLevelAfter(delay);
}
