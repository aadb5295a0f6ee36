/*
 * Carries a booster from its placed record to its pick-up and back to the pool. Init stores the
 * record and opens the booster; LinkToObstacle then closes it until the static obstacle event
 * names its obstacle. From there it is either touched through OnTriggerEnter or flown to the crowd
 * by a tween, and both paths end in PickUpBooster. That applies the subclass's effect and starts
 * the particle and shrink, which are given Clear as their callback. IsInited marks the span
 * between Init and Clear.
 */
namespace Quorvane;

/// <summary>
/// A pick-up on the road. One that stands on an obstacle cannot be touched until the obstacle is
/// destroyed; then it waits to be run into, or flies to the crowd by itself and applies.
/// </summary>
public abstract class BoosterBehavior : LevelObject, IPickableGameplayElement
{
    private const string WRONG_DATA = "You are trying to init BoosterBehavior with the wrong data!";
    public const float FLIGHT_SPEED = 20f;

    public BoosterLevelData? BoosterData { get; private set; }
    protected ObstacleBehavior? linkedObstacle;
    public Collider? boosterCollider;
    public bool applyOnObstacleDestroyed;
    public ParticleSystem? pickUpParticle;
    public Transform? visuals;
    public bool CanBePickedUp { get; set; }
    public bool IsInited { get; private set; }

    public event IPickableGameplayElement.PickedUp? OnPickedUp;

    private TweenCase? floatTweenCase;
    private TweenCase? shrinkCase;
    private readonly PickupShrink shrink = new();
    private ParticleCase? particleCase;
    private Vector3 flightStart;
    private CharacterBehavior? flightTarget;
    /// <summary>
    /// The callbacks are created once in the constructor and reused, so starting a flight or a
    /// pick-up needs no new delegates for them.
    /// </summary>
    private readonly ObstacleCallback obstacleDestroyed;
    private readonly TweenFloatCallback flightStep;
    private readonly SimpleCallback flightEnded;
    private readonly SimpleCallback clear;

    protected BoosterBehavior()
    {
        obstacleDestroyed = OnObstacleDestroyed;
        flightStep = Fly;
        flightEnded = Arrive;
        clear = Clear;
    }

    public BoosterLevelData? GetBoosterData() => BoosterData;
    public ObstacleBehavior? LinkedObstacle => linkedObstacle;
    public BoosterType BoosterType => BoosterData?.boosterType ?? BoosterType.GiveCharacter;
    /// <summary>
    /// The z of the record, which stays as placed while the object itself slides or flies.
    /// </summary>
    public float PosZ => BoosterData?.position.Z ?? transform.position.Z;
    public bool IsFlying => floatTweenCase.ExistsAndActive();
    public float FlightDuration => floatTweenCase?.Duration ?? 0f;

    public abstract void Apply(PlayerBehavior player);

    public override void Init(AbstractLevelData data)
    {
        if (data is not BoosterLevelData booster)
        {
            BoosterData = null;
            Log.Error(WRONG_DATA);
            return;
        }
        BoosterData = booster;
        base.Init(booster);
        // Runs after the record is stored and the position set, because overrides read
        // BoosterData.
        Init();
        ParticlesController.PrepareOwn(pickUpParticle);
        IsInited = true;
        if (EngineObject.Exists(visuals)) visuals!.localScale = Vector3.One;
        CanBePickedUp = true;
    }

    /// <summary>The set-up of the kind; the base makes the booster touchable unless it stands on an obstacle.</summary>
    public virtual void Init()
    {
        if (boosterCollider is not null) boosterCollider.enabled = linkedObstacle is null;
    }

    /// <summary>
    /// Call it after Init, which would otherwise put the recorded position back over the height set
    /// here.
    /// </summary>
    public void LinkToObstacle(ObstacleBehavior obstacle)
    {
        linkedObstacle = obstacle;
        if (boosterCollider is not null) boosterCollider.enabled = false;
        var p = transform.position;
        transform.position = new Vector3(p.X, obstacle.BoosterHeight, p.Z);
        // Removing first keeps a repeated link from subscribing twice to the static event.
        ObstacleBehavior.OnObstacleDestroyed -= obstacleDestroyed;
        ObstacleBehavior.OnObstacleDestroyed += obstacleDestroyed;
    }

    private void OnObstacleDestroyed(ObstacleBehavior obstacle)
    {
        // The event is static and reports other obstacles too, so those not linked here are
        // ignored.
        if (!ReferenceEquals(obstacle, linkedObstacle)) return;
        Unlink();
        if (!applyOnObstacleDestroyed)
        {
            if (boosterCollider is not null) boosterCollider.enabled = true;
            return;
        }
        var first = PlayerBehavior.Instance?.GetFirstCharacter();
        if (first is null) return;
        flightTarget = first;
        flightStart = transform.position;
        // The time is fixed from the distance at the start: 10 units at 20 per second take 0.5
        // seconds, even if the target moves meanwhile.
        float duration = Vector3.Distance(flightStart, first.transform.position) / FLIGHT_SPEED;
        floatTweenCase = Tween.DoFloat(0f, 1f, duration, flightStep).SetEasing(Ease.Type.SineIn).OnComplete(flightEnded);
    }

    private void Unlink()
    {
        ObstacleBehavior.OnObstacleDestroyed -= obstacleDestroyed;
        linkedObstacle = null;
    }

    private void Fly(float t)
    {
        if (!EngineObject.Exists(this)) return;
        // The goal is read anew at each step, so the booster still meets a running character at t
        // = 1. Without a goal it stays where it is.
        if (FlightGoal() is Vector3 goal) transform.position = Vector3.Lerp(flightStart, goal, Math.Clamp(t, 0f, 1f));
    }

    /// <summary>The character it flies to; one that died or went on the way gives way to the crowd's first, or its root.</summary>
    private Vector3? FlightGoal()
    {
        if (EngineObject.Exists(flightTarget) && !flightTarget!.IsDead) return flightTarget.transform.position;
        var player = PlayerBehavior.Instance;
        if (!EngineObject.Exists(player)) return null;
        // The replacement is remembered, so later steps keep following the same character while it
        // lives.
        flightTarget = player!.GetFirstCharacter();
        return flightTarget is not null ? flightTarget.transform.position : player.transform.position;
    }

    private void Arrive()
    {
        floatTweenCase = null;
        flightTarget = null;
        var player = PlayerBehavior.Instance;
        // The flight counts as the touch: the collider stays off and no trigger is needed.
        if (IsInited && EngineObject.Exists(player)) PickUpBooster(player!);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanBePickedUp || !IsInited) return;
        var character = other.GetComponent<CharacterBehavior>();
        // Colliders without a living character that belongs to a player are ignored.
        if (character is null || character.IsDead || character.Player is null) return;
        PickUpBooster(character.Player);
        // Raised after the effect is applied, and on the touch path only; a booster that flew in
        // does not raise it.
        OnPickedUp?.Invoke(this);
    }

    public virtual void PickUpBooster(PlayerBehavior player)
    {
        // Switched off first, so the next character of the crowd cannot set the booster off again.
        if (boosterCollider is not null) boosterCollider.enabled = false;
        Apply(player);
        // The particle and the shrink both get the same callback; whichever calls second finds
        // IsInited false and changes nothing.
        particleCase = PickupEffects.PlayPickUp(pickUpParticle, clear);
        if (EngineObject.Exists(visuals)) shrinkCase = shrink.Play(visuals!, clear);
        else Clear();
        // Clear may already have run above, but it leaves BoosterData in place, so the sound can
        // still be chosen.
        PickupEffects.PlaySound(IsBuff());
    }

    /// <summary>Only a stat booster whose record lowers the stat sounds bad.</summary>
    private bool IsBuff()
    {
        if (BoosterData is null) return true;
        bool numerical = BoosterData.boosterType is BoosterType.Health or BoosterType.Damage or BoosterType.FireRate or BoosterType.Range;
        // A Damage booster with a non-positive operation gives false; a gun or character booster
        // gives true whatever its operation.
        return !numerical || BoosterHelper.IsPositive(BoosterData.operationType);
    }

    public override void Clear()
    {
        // Makes repeated calls harmless, and leaves a booster that was never set up untouched.
        if (!IsInited) return;
        // The tweens must stop before the object is reused, or an old flight would go on moving it
        // in its next life.
        floatTweenCase.KillActive();
        floatTweenCase = null;
        flightTarget = null;
        shrinkCase.KillActive();
        shrinkCase = null;
        PickupEffects.Detach(particleCase);
        particleCase = null;
        IsInited = false;
        Unlink();
        if (EngineObject.Exists(this))
        {
            // Collider and scale go back to their resting state for the next use from the pool.
            if (boosterCollider is not null) boosterCollider.enabled = true;
            if (EngineObject.Exists(visuals)) visuals!.localScale = Vector3.One;
        }
        base.Clear();
    }

    protected override void OnDestroy()
    {
        // The static event would otherwise keep a reference to the destroyed booster and go on
        // calling it.
        Unlink();
        base.OnDestroy();
    }
}
