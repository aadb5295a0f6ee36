namespace Quorvane;

/// <summary>
/// The stretch after the first finish line that ends at the chest; it stands where that finish
/// stands. Reaching its end stops the run and completes the level after the chest's pause.
/// </summary>
public sealed class BonusStageBehavior : Behaviour
{
    /// <summary>How far past the stage's start its end (the chest) lies.</summary>
    public float stageLength = 32f;

    private bool reached;
    private TweenCase? delayTweenCase;

    public BonusStageData? Data { get; private set; }
    public FirstStageFinishBehavior? FirstStageFinish { get; private set; }
    public bool IsReached => reached;

    public void Init(BonusStageData bonusStageData, FirstStageFinishBehavior? firstStageFinish)
    {
        Data = bonusStageData;
        FirstStageFinish = firstStageFinish;
        reached = false;
        if (firstStageFinish is not null) transform.position = firstStageFinish.transform.position;
    }

    protected override void Update()
    {
        // In the sideways mode the finish line comes toward the crowd; the stage behind it must come too,
        // or the crowd stops at an empty road with the chest still far ahead.
        if (FirstStageFinish is not null && Exists(FirstStageFinish)) transform.position = FirstStageFinish.transform.position;
        if (reached || !GameController.IsGameplayActive || LevelController.StageId != 2) return;
        var player = PlayerBehavior.Instance;
        float end = (FirstStageFinish is not null && Exists(FirstStageFinish) ? FirstStageFinish.transform.position.Z : transform.position.Z) + stageLength;
        if (player is null || player.transform.position.Z < end) return;
        reached = true;
        MovementManager.StopMoving();
        GameController.OnChestReached();
        delayTweenCase = GameController.CompleteLevelAfter(GameController.LEVEL_COMPLETE_DELAY);
    }

    /// <summary>The level is going away: a completion still waiting on the chest must not reach the next level.</summary>
    public void Clear()
    {
        reached = false;
        KillPendingCompletion();
    }

    protected override void OnDestroy() => KillPendingCompletion();

    private void KillPendingCompletion()
    {
        delayTweenCase.KillActive();
        delayTweenCase = null;
    }
}
