namespace Quorvane;

/// <summary>
/// The stretch behind the first finish line: coloured stripes, its own obstacles, a second finish
/// line and the chest. The first runner over the first line sets the chest shaking; the first over
/// the second stops the run, opens the chest and completes the level 3 s later.
/// </summary>
public sealed class BonusStageBehavior : Behaviour
{
    public SecondStageFinishBehavior? finish;
    public ChestBehavior? chest;
    public Transform? stripesParent;
    public List<Color> stripesColors = new();
    public List<MeshRenderer> stripes = new();

    private List<ObstacleBehavior> obstacles = new();
    private FirstStageFinishBehavior? firstStageFinish;
    private TweenCase? delayTweenCase;
    private readonly SimpleCallback onStartedBonusStage;
    private readonly SimpleCallback onFinishReached;
    private bool reached;

    public BonusStageBehavior()
    {
        onStartedBonusStage = OnStartedBonusStage;
        onFinishReached = OnFinishReached;
    }

    public BonusStageData? Data { get; private set; }
    public FirstStageFinishBehavior? FirstStageFinish => firstStageFinish;
    public IReadOnlyList<ObstacleBehavior> Obstacles => obstacles;
    public bool IsReached => reached;
    public bool IsCompletionPending => delayTweenCase.ExistsAndActive();

    protected override void Awake()
    {
        obstacles = new List<ObstacleBehavior>(GetComponentsInChildren<ObstacleBehavior>(true));
        RideWithStage();
        ColourStripes();
    }

    /// <summary>
    /// In the sideways mode the first finish line comes toward the crowd and the stage follows it
    /// (its stripes and obstacles would otherwise stay far off); so what sits on the stage rides
    /// with it rather than sliding a second time on its own.
    /// </summary>
    private void RideWithStage()
    {
        foreach (var mover in GetComponentsInChildren<OppositeMover>(true)) mover.speedMultiplier = new FloatToggle(true, 0f);
    }

    private void ColourStripes()
    {
        if (stripes.Count == 0) return;
        if (stripesColors.Count == 0)
        {
            Log.Warning($"[Bonus Stage]: '{name}' has {stripes.Count} stripes and no stripe colours; the stripes keep their own.");
            return;
        }
        for (int i = 0; i < stripes.Count; i++)
        {
            if (stripes[i] is not { } stripe) continue;
            stripe.sharedMaterial = StripeMaterials.Of(stripesColors[i % stripesColors.Count]);
        }
    }

    public void Init(BonusStageData bonusStageData, FirstStageFinishBehavior? firstStageFinish)
    {
        Data = bonusStageData;
        this.firstStageFinish = firstStageFinish;
        reached = false;
        if (firstStageFinish is not null)
        {
            firstStageFinish.onFinishReached += onStartedBonusStage;
            transform.position = firstStageFinish.transform.position;
        }
        if (finish is not null)
        {
            finish.onFinishReached += onFinishReached;
            finish.Init();
        }
        chest?.Init();
    }

    protected override void LateUpdate()
    {
        if (firstStageFinish is not null && Exists(firstStageFinish) && firstStageFinish.isActiveAndEnabled)
            transform.position = firstStageFinish.transform.position;
    }

    private void OnStartedBonusStage()
    {
        if (firstStageFinish is not null) firstStageFinish.onFinishReached -= onStartedBonusStage;
        chest?.ShakeChest();
    }

    private void OnFinishReached()
    {
        if (finish is not null) finish.onFinishReached -= onFinishReached;
        reached = true;
        MovementManager.StopMoving();
        CrowdLinks.Flow?.OnChestReached();
        chest?.OpenChest();
        delayTweenCase = CrowdLinks.Flow?.CompleteLevelAfter(GameController.LEVEL_COMPLETE_DELAY);
    }

    public void Clear()
    {
        KillPendingCompletion();
        if (firstStageFinish is not null) firstStageFinish.onFinishReached -= onStartedBonusStage;
        if (finish is not null)
        {
            finish.onFinishReached -= onFinishReached;
            if (Exists(finish)) finish.Clear();
        }
        if (chest is not null) chest.Clear();
        for (int i = 0; i < obstacles.Count; i++)
            if (Exists(obstacles[i])) obstacles[i].Clear();
    }

    protected override void OnDestroy() => KillPendingCompletion();

    private void KillPendingCompletion()
    {
        delayTweenCase.KillActive();
        delayTweenCase = null;
    }
}
