namespace Quorvane;

/// <summary>
/// A destructible block on the road: it shows its health as a whole number, bounces and flashes when
/// shot, and when destroyed tells the level, bursts and throws its drops. It slides toward the crowd
/// with the movement mode and can roll while it does.
/// </summary>
public sealed class ObstacleBehavior : OppositeMover, ITargetable, ILevelInitable, IClearable, IObstacleContact
{
    public static readonly int ROLLING_SPEED_HASH = Animator.StringToHash("Rolling Speed");
    public static readonly int EMISSION_COLOR_HASH = KeyHash.Of(Material.EmissionProperty);
    public static readonly int REVERSABLE_BOUNCE_HASH = KeyHash.Of("Reversable Bounce");

    private const float BounceScale = 1.1f;
    private const float HitEffectDuration = 0.15f;
    private const float DestroyedVolume = 0.4f;
    private static readonly Color FlashColor = new(1f, 0f, 0f, 1f);

    /// <summary>Raised once as an obstacle is destroyed; linked boosters and the crowd's detector follow it.</summary>
    public static event ObstacleCallback? OnObstacleDestroyed;

    static ObstacleBehavior() => EngineServices.OnReset(() => OnObstacleDestroyed = null);

    public string hitParticleName = "";
    public float autoPickUpDelay = 0.5f;
    public TextLabel? healthText;
    public ParticleSystem? destructionParticle;
    public Collider? obstacleCollider;
    public Transform? visuals;
    public Animator? animator;
    public MeshRenderer? meshRenderer;
    public DropFallingStyle dropFallingStyle = DropFallingStyle.Default;

    public ObstacleLevelData? LevelData { get; private set; }
    public float Health { get; private set; }

    private float rotationSpeed;
    private float desiredRotationSpeed;
    private TweenCase? bounceCase;
    private TweenCase? overlayCase;
    // The drops of the last break, with the throw of each, so the level's clear stops only those still ours.
    // Each pooled drop owns its delayed pick-up, so a break needs no tween group of its own and allocates nothing.
    private readonly List<(BaseDropBehaviour Drop, int Serial)> thrownDrops = new();
    private readonly DropData dropRecord = new();
    private ParticleCase? particleCase;

    private readonly ObstacleHitLook look;
    private readonly SimpleCallback onParticleEnded;
    private bool clearing;

    public ObstacleBehavior()
    {
        look = new ObstacleHitLook(this);
        onParticleEnded = OnDestructionParticleEnded;
    }

    public int MaxHealth => LevelData?.health ?? 0;
    public float BoosterHeight => LevelData?.boosterHeight ?? 0f;
    public DropableItemType DropType => LevelData?.dropType ?? DropableItemType.None;
    public float DropItemValue => LevelData?.dropItemValue ?? 0f;

    /// <summary>The rolling speed the animator was last told; 0 while the run is stopped.</summary>
    public float RotationSpeed => rotationSpeed;

    public float GetDamage() => Health;

    protected override void Awake()
    {
        obstacleCollider ??= GetComponent<Collider>();
        look.Capture();
    }

    public override void SetMoveSpeed(bool isMoving, float moveSpeed)
    {
        base.SetMoveSpeed(isMoving, moveSpeed);
        desiredRotationSpeed = isMoving ? moveSpeed / 5f : 0f;
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        float speed = CrowdLinks.IsGameplayActive ? desiredRotationSpeed : 0f;
        if (speed == rotationSpeed) return;
        rotationSpeed = speed;
        animator?.SetFloat(ROLLING_SPEED_HASH, rotationSpeed);
    }

    public void Init(AbstractLevelData data)
    {
        if (data is not ObstacleLevelData obstacle)
        {
            LevelData = null;
            Log.Error("You are trying to init Obstaclebehavior with the wrong data!");
            return;
        }
        LevelData = obstacle;
        // Room for the drops of its break, and the case of its burst, now, while the level loads.
        if (thrownDrops.Capacity < obstacle.dropItemsCount) thrownDrops.Capacity = obstacle.dropItemsCount;
        ParticlesController.PrepareOwn(destructionParticle);
        transform.position = obstacle.position;
        Health = obstacle.health;
        // A pooled obstacle comes back whole, whatever its last life ended in.
        look.Restore();
        RefreshText();
        if (obstacleCollider is not null) obstacleCollider.enabled = true;
        RegisterMovement();
        rotationSpeed = 0f;
        animator?.SetFloat(ROLLING_SPEED_HASH, 0f);
    }

    public void GetHit(float damage, Vector3 hitPoint, float gunModifier) => GetHit(damage, hitPoint, null);

    public void Destroy(CharacterBehavior character) => GetHit(Health + 1f, transform.position, character);

    public void GetHit(float damage, Vector3 hitPoint, CharacterBehavior? character)
    {
        if (Health <= 0f) return;
        Health -= damage;
        AudioController.PlaySound(AudioController.AudioClips.objectHit);
        if (Health > 0f) ShowHit(hitPoint); else Break(character);
    }

    private void ShowHit(Vector3 hitPoint)
    {
        if (!bounceCase.ExistsAndActive()) bounceCase = look.Bounce(BounceScale, HitEffectDuration);
        if (!overlayCase.ExistsAndActive()) overlayCase = look.Flash(FlashColor, HitEffectDuration);
        if (hitParticleName.Length > 0 && ParticlesController.HasParticle(hitParticleName))
            ParticlesController.PlayParticleAt(hitParticleName, hitPoint);
        RefreshText();
    }

    private void Break(CharacterBehavior? character)
    {
        if (obstacleCollider is not null) obstacleCollider.enabled = false;
        OnObstacleDestroyed?.Invoke(this);
        if (destructionParticle is not null && EngineObject.Exists(destructionParticle))
        {
            visuals?.gameObject.SetActive(false);
            particleCase = ParticlesController.PlayParticle(destructionParticle)?.SetOnDisabled(onParticleEnded);
            if (particleCase is null) ClearAfterDestruction();
        }
        else
        {
            ClearAfterDestruction();
        }
        AudioController.PlaySound(AudioController.AudioClips.obstcleDestroyed, DestroyedVolume);
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        ThrowDrops(character);
    }

    private void ThrowDrops(CharacterBehavior? character)
    {
        var data = LevelData;
        thrownDrops.Clear();
        if (data is null || data.dropType == DropableItemType.None) return;
        dropRecord.dropType = data.dropType;
        dropRecord.currencyType = data.dropCurrencyType;
        dropRecord.amount = (int)data.dropItemValue;
        var position = transform.position;
        for (int i = 0; i < data.dropItemsCount; i++)
        {
            var drop = Drop.DropItem(dropRecord, position, Vector3.Zero, dropFallingStyle, -1f, false);
            if (drop?.GetComponent<BaseDropBehaviour>() is not { } item) continue;
            thrownDrops.Add((item, item.ThrowSerial));
            if (character is not null) item.PickAfter(autoPickUpDelay, character);
        }
    }

    private void OnDestructionParticleEnded()
    {
        particleCase = null;
        ClearAfterDestruction();
    }

    /// <summary>The obstacle's own end after it broke: its drops are still flying or waiting, and they stay so.</summary>
    private void ClearAfterDestruction() => Clear(false);

    /// <summary>The spawner's clear: the level goes, and every drop still in the air goes with it.</summary>
    public void Clear() => Clear(true);

    private void Clear(bool killDrops)
    {
        // A force-disabled destruction particle reports its end at once, from inside this very call.
        if (clearing) return;
        clearing = true;
        overlayCase.KillActive();
        bounceCase.KillActive();
        if (killDrops) StopThrownDrops();
        if (EngineObject.Exists(this))
        {
            gameObject.SetActive(false);
            visuals?.gameObject.SetActive(true);
            look.Restore();
            var running = particleCase;
            particleCase = null;
            running?.SetOnDisabled(null).ForceDisable();
        }
        RemoveMover();
        clearing = false;
    }

    private void StopThrownDrops()
    {
        for (int i = 0; i < thrownDrops.Count; i++)
        {
            var (drop, serial) = thrownDrops[i];
            if (EngineObject.Exists(drop) && drop.ThrowSerial == serial) drop.StopFlight();
        }
        thrownDrops.Clear();
    }

    protected override void OnDestroy() => RemoveMover();

    private void RefreshText()
    {
        if (healthText is null) return;
        healthText.text = HealthLabel.Of(Health);
    }
}
