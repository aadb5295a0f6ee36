namespace Quorvane;

/// <summary>
/// A gate across part of the road. The crowd runs through it once: it applies its effect, tells its
/// row, and shrinks away. A gate its row closed, or one the crowd ran past, sinks into the road. Crowd
/// bullets hit it with a spark, a sound and a bounce.
/// </summary>
public class GateBehavior : LevelObject, IPickableGameplayElement, ITargetable
{
    public const string PARTICLE_HIT_NAME = "Gate Hit";
    private const string WRONG_DATA = "You are trying to init GateBehavior with the wrong data!";
    private const float BOUNCE_SCALE = 1.1f;
    private const float BOUNCE_DURATION = 0.15f;
    private const float SINK_DURATION = 0.35f;

    public GateLevelData? Data { get; private set; }
    public Collider? gateCollider;
    public ParticleSystem? gatePickUpParticle;
    public Transform? gateVisuals;
    public Transform? bouncableVisuals;
    public bool IsInited { get; private set; }
    private TweenCase? bounceCase;
    private bool canBePickedUp;

    public bool CanBePickedUp
    {
        get => canBePickedUp;
        set
        {
            canBePickedUp = value;
            // Left standing once its row is decided, the gate would sweep past the camera huge as the
            // crowd runs on; it sinks out of the way instead.
            if (!value && IsInited && !IsShrinking) Sink();
        }
    }

    public event IPickableGameplayElement.PickedUp? OnPickedUp;

    private TweenCase? shrinkCase;
    private readonly PickupShrink shrink = new();
    private ParticleCase? particleCase;
    private ReplayableTween? bounce;
    private ReplayableTween? sink;
    private TweenCase? sinkCase;
    private bool sunk;
    private readonly SimpleCallback clear;

    public GateBehavior() => clear = Clear;

    public GateType GateType => Data?.gateType ?? GateType.GiveCharacter;
    public float PosZ => Data?.position.Z ?? transform.position.Z;
    public bool IsBouncing => bounceCase.ExistsAndActive();
    public bool IsShrinking => shrinkCase.ExistsAndActive();
    public bool IsSinking => sinkCase.ExistsAndActive();

    public override void Init(AbstractLevelData data)
    {
        if (data is not GateLevelData gate)
        {
            Data = null;
            Log.Error(WRONG_DATA);
            return;
        }
        Data = gate;
        base.Init(gate);
        // A pooled gate may come back from a shrink, a sink or a bounce that a level clear cut short.
        KillSink();
        ResetVisuals();
        ParticlesController.PrepareOwn(gatePickUpParticle);
        IsInited = true;
        CanBePickedUp = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanBePickedUp || !IsInited) return;
        var character = other.GetComponent<CharacterBehavior>();
        if (character is null || character.IsDead || character.Player is null) return;
        Apply(character.Player);
        OnPickedUp?.Invoke(this);
    }

    public virtual void Apply(PlayerBehavior player)
    {
        if (!EngineObject.Exists(gatePickUpParticle) || !EngineObject.Exists(gateVisuals))
        {
            Clear();
            return;
        }
        PlayParticle();
        KillSink();
        shrinkCase = shrink.Play(gateVisuals!, clear);
        if (gateCollider is not null) gateCollider.enabled = false;
    }

    public virtual void PlayParticle() => particleCase = PickupEffects.PlayPickUp(gatePickUpParticle, clear);

    public virtual void GetHit(float damage, Vector3 hitPoint, float gunModifier)
    {
        if (!IsInited) return;
        // A scene without the spark keeps its gates working, only without the spark.
        if (ParticlesController.HasParticle(PARTICLE_HIT_NAME)) ParticlesController.PlayParticleAt(PARTICLE_HIT_NAME, hitPoint);
        AudioController.PlaySound(AudioController.AudioClips.objectHit);
        if (bounceCase.ExistsAndActive() || !HasBouncableVisuals()) return;
        // One tween replayed for every bounce, and a spark with no handle: a volley into the gate makes no garbage of its own.
        if (bounce is null)
        {
            bounce = new ReplayableTween(BOUNCE_DURATION, ScaleBounce, ResetBounce, HasBouncableVisuals);
            bounce.SetCustomEasing(Ease.GetCustomEasingFunction(PickupEffects.REVERSABLE_BOUNCE));
        }
        bounceCase = bounce.StartTween();
    }

    private bool HasBouncableVisuals() => EngineObject.Exists(bouncableVisuals);

    private bool HasVisuals() => EngineObject.Exists(gateVisuals);

    protected override void Update()
    {
        if (sunk || !IsInited || IsShrinking) return;
        if (PassedByLabels.CrowdHasPassed(transform.position.Z)) Sink();
    }

    /// <summary>Shrinks the posts and panel into the road; the gate stays where it is, with its collider.</summary>
    private void Sink()
    {
        if (sunk || !HasVisuals()) return;
        sunk = true;
        // One tween per gate, replayed in every level its pooled object serves.
        if (sink is null)
        {
            sink = new ReplayableTween(SINK_DURATION, ScaleSink, HideVisuals, HasVisuals);
            sink.SetEasing(Ease.Type.QuadIn);
        }
        sinkCase = sink.StartTween();
    }

    private void ScaleSink(float t) => gateVisuals!.localScale = new Vector3(1f - t);

    // Sunk, the gate draws nothing for the rest of the level.
    private void HideVisuals()
    {
        if (HasVisuals()) gateVisuals!.gameObject.SetActive(false);
    }

    private void KillSink()
    {
        sunk = false;
        sinkCase.KillActive();
        sinkCase = null;
    }

    private void ScaleBounce(float t) => bouncableVisuals!.localScale = new Vector3(1f + (BOUNCE_SCALE - 1f) * t);

    public override void Clear()
    {
        if (!IsInited) return;
        IsInited = false;
        shrinkCase.KillActive();
        shrinkCase = null;
        bounceCase.KillActive();
        bounceCase = null;
        KillSink();
        PickupEffects.Detach(particleCase);
        particleCase = null;
        if (EngineObject.Exists(this))
        {
            if (gateCollider is not null) gateCollider.enabled = true;
            ResetVisuals();
        }
        base.Clear();
    }

    public void PlayGateSound(bool positive) => PickupEffects.PlaySound(positive);

    private void ResetVisuals()
    {
        if (HasVisuals())
        {
            gateVisuals!.localScale = Vector3.One;
            gateVisuals.gameObject.SetActive(true);
        }
        ResetBounce();
    }

    private void ResetBounce()
    {
        if (EngineObject.Exists(bouncableVisuals)) bouncableVisuals!.localScale = Vector3.One;
    }
}
