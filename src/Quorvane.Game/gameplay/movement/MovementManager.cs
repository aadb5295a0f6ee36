/*
 * Creates the movement mode a level names, advances it once per frame while gameplay is active,
 * and hands the resulting position to the player. Init sets the mode, so SetInitialPosition and
 * ResetMovement do nothing before it. Drags reach the mode through the InputHandler event. Level
 * objects register through OppositeMover, take their speed from the current mode, and then slide
 * by themselves in FixedUpdate.
 */
namespace Quorvane;

/// <summary>
/// Moves the crowd each frame in the level's movement mode and steers it by drags; keeps the level
/// objects that slide toward the crowd. The state is static: one manager per scene.
/// </summary>
public sealed class MovementManager : Behaviour
{
    public MovementModeDatabase database = new();
    public InputHandler? inputHandler;

    private static MovementMode? currentMovementMode;
    private static PlayerBehavior? player;
    private static List<OppositeMover> oppositeMovers = new();
    private bool subscribed;

    /// <summary>
    /// Runs once, on first use of the class, so an engine reset drops the static state even when no
    /// manager is there to clear it.
    /// </summary>
    static MovementManager() => EngineServices.OnReset(UnloadStatic);

    public bool IsInitialised { get; private set; }

    public static MovementMode? CurrentMovementMode => currentMovementMode;
    public static IReadOnlyList<OppositeMover> OppositeMovers => oppositeMovers;

    protected override void Awake() => Initialise();

    private void Initialise()
    {
        // SetPlayer and Init may run before Awake; without this guard a late Awake would wipe the
        // player or mode they had set.
        if (IsInitialised) return;
        IsInitialised = true;
        currentMovementMode = null;
        player = null;
        oppositeMovers = new List<OppositeMover>();
    }

    public void SetPlayer(PlayerBehavior playerBehavior)
    {
        Initialise();
        player = playerBehavior;
        // When Init ran before the player was known, the player learns the mode's forward switch
        // here; otherwise CreateMovementMode tells it.
        if (currentMovementMode is not null) player.SetIsMovingForward(currentMovementMode.ModeData.ForwardMovementEnabled);
    }

    /// <summary>Sets the mode of a level; an unusable mode falls back to the first of the database.</summary>
    public void Init(MovementModeType type, RoadData roadData, string levelName = "")
    {
        Initialise();
        inputHandler ??= UIGame.InputHandler;
        // Init can run again for another level; a second subscription would apply each drag twice.
        if (inputHandler is not null && !subscribed)
        {
            inputHandler.OnPointerDragged += OnPointerDragged;
            subscribed = true;
        }
        currentMovementMode = CreateMovementMode(type, roadData);
        if (currentMovementMode is not null) return;
        // Index 0 yields null for an empty database; the current mode then stays null and Update
        // does nothing.
        var fallback = database.GetModeData(0);
        if (fallback is null)
        {
            Log.Error($"[Movement]: Level '{levelName}' names movement mode {(int)type}, and the movement database has no mode to fall back to; nothing moves.");
            return;
        }
        Log.Error($"[Movement]: Level '{levelName}' names movement mode {(int)type}, which the movement database cannot make; using {fallback.movementModeType}.");
        currentMovementMode = CreateMovementMode(fallback.movementModeType, roadData);
    }

    public MovementMode? CreateMovementMode(MovementModeType type, RoadData roadData)
    {
        var data = database.GetModeData(type);
        if (data is null) return null;
        // The static reference can outlast the player's object, hence Exists beside the null test.
        if (player is not null && Exists(player)) player.SetIsMovingForward(data.ForwardMovementEnabled);
        MovementMode? mode = type switch
        {
            MovementModeType.Sideways => new SidewaysMovementMode(data),
            MovementModeType.Classic => new ClassicMovementMode(data),
            _ => null,
        };
        // A road width of 6 gives boundaries of -3 and 3, which ProcessPointerInput clamps x to.
        mode?.SetRoadWidth(roadData.roadWidth);
        return mode;
    }

    public void ResetMovement() => currentMovementMode?.Reset();

    /// <summary>
    /// The position lives in the mode and a new mode starts at zero, so call this after Init.
    /// </summary>
    public void SetInitialPosition(float z) => currentMovementMode?.SetPosition(new Vector3(0f, 0f, z));

    public static void StopMoving()
    {
        // The movers lose their speed but stay in the list until RemoveOppositeMover takes them
        // out.
        for (int i = 0; i < oppositeMovers.Count; i++) oppositeMovers[i].SetMoveSpeed(false, 0f);
        player?.SetIsMovingForward(false);
    }

    public static void RegisterOppositeMover(OppositeMover mover)
    {
        if (oppositeMovers.Contains(mover)) return;
        oppositeMovers.Add(mover);
        // The speed comes from the mode current at this moment. Init does not go back over the
        // list, so a mover registered while no mode is set gets no speed here.
        currentMovementMode?.UpdateOppositeMover(mover);
    }

    public static void RemoveOppositeMover(OppositeMover mover) => oppositeMovers.Remove(mover);

    public static void UnloadStatic()
    {
        oppositeMovers = new List<OppositeMover>();
        player = null;
        currentMovementMode = null;
    }

    protected override void Update()
    {
        if (!CrowdLinks.IsGameplayActive || currentMovementMode is null) return;
        currentMovementMode.Update();
        if (player is not null && Exists(player)) player.UpdatePosition(currentMovementMode.Position);
    }

    private void OnPointerDragged(Vector2 delta) => currentMovementMode?.ProcessPointerInput(delta);

    protected override void OnDestroy()
    {
        if (inputHandler is not null && subscribed) inputHandler.OnPointerDragged -= OnPointerDragged;
        subscribed = false;
        currentMovementMode = null;
        oppositeMovers.Clear();
    }
}
