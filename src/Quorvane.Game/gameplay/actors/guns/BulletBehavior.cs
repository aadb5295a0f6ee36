namespace Quorvane;

/// <summary>
/// A pooled bullet: flies straight along its forward axis, optionally drifting toward the crowd's
/// centre line, hits what it meets and goes back to its pool by deactivating itself. Its pool's
/// <see cref="BulletFlight"/> steps it while it is switched on.
/// </summary>
public sealed class BulletBehavior : Behaviour
{
    public const string HIT_PARTICLE_NAME = "Hit";

    public BulletTrail? trailRenderer;
    public ParticleSystem? trail;
    public bool explode;
    public ParticleSystem[] explodeParticle = Array.Empty<ParticleSystem>();

    private float damage;
    private float speed;
    private float selfDestroyDistance;
    private float distanceTraveled;
    private bool isPlayerShooting;
    private bool applyMagnet;
    private float bulletStartX;
    private float bulletFinalX;

    private bool trailGrowing;
    // Kept: the flight reads it for thousands of bullets a frame, and a component's transform is a hop away.
    private Transform? body;

    internal BulletPool? pool;
    internal bool inPool;
    /// <summary>Its place in the pool's flight, or -1 when not flying.</summary>
    internal int flightSlot = -1;

    public GunBehavior? Gun { get; private set; }
    public float Damage => damage;
    public float Speed => speed;
    public float SelfDestroyDistance => selfDestroyDistance;
    public float DistanceTraveled => distanceTraveled;
    public bool IsPlayerShooting => isPlayerShooting;

    public void Init(GunBehavior gun, float damage, float speed, float selfDestroyDistance, bool isPlayerShooting, bool applyMagnet)
    {
        Gun = gun;
        this.damage = damage;
        this.speed = speed;
        this.selfDestroyDistance = selfDestroyDistance;
        this.isPlayerShooting = isPlayerShooting;
        this.applyMagnet = applyMagnet;
        gameObject.layer = isPlayerShooting ? CombatLayers.PlayerBullet : CombatLayers.EnemyBullet;
        if (applyMagnet)
        {
            bulletStartX = transform.position.X;
            float centre = PlayerBehavior.Instance?.CurrentSideShift ?? 0f;
            bulletFinalX = centre + (bulletStartX - centre) * 0.1f;
        }
        distanceTraveled = 0f;
        trail?.Play();
        if (trailRenderer is not null)
        {
            trailRenderer.Clear();
            trailRenderer.gameObject.SetActive(true);
            trailGrowing = true;
        }
    }

    /// <summary>A frame of flight, the streak behind growing with it.</summary>
    internal void Step(float dt)
    {
        if (trailGrowing) trailGrowing = trailRenderer is not null && trailRenderer.isActiveAndEnabled && trailRenderer.Grow(dt);
        Fly(dt);
    }

    /// <summary>One step of flight. The range counts the distance actually moved, whatever the frame rate.</summary>
    public void Fly(float dt)
    {
        float step = speed * dt;
        var t = body ??= transform;
        t.position += t.forward * step;
        if (selfDestroyDistance == -1f) return;
        distanceTraveled += step;
        if (applyMagnet)
        {
            float k = Mathf.Clamp01(distanceTraveled / selfDestroyDistance);
            var p = t.position;
            t.position = new Vector3(Mathf.LerpUnclamped(bulletStartX, bulletFinalX, k), p.Y, p.Z);
        }
        if (distanceTraveled >= selfDestroyDistance) SelfDestroy();
    }

    public void SelfDestroy()
    {
        if (explode) Burst();
        Retire();
    }

    private void Burst()
    {
        var at = transform.position;
        for (int i = 0; i < explodeParticle.Length; i++)
        {
            var burst = explodeParticle[i];
            if (!EngineObject.Exists(burst)) continue;
            burst.transform.SetParent(null, true);
            burst.transform.position = at;
            burst.Play();
        }
    }

    /// <summary>Back to the pool with no burst: what a cleared level does to the shots still in the air.</summary>
    public void Retire()
    {
        trail?.Stop();
        // The streak goes out with the bullet it hangs under, and starts again from nothing at the next
        // launch: switching it off or shrinking it here as well would cost each of a volley's landings
        // one more pass over its parts.
        trailGrowing = false;
        if (gameObject.activeSelf) gameObject.SetActive(false);
    }

    protected override void OnEnable() => pool?.Flight?.Join(this);

    protected override void OnDisable()
    {
        pool?.Flight?.Leave(this);
        pool?.Return(this);
    }

    protected override void OnTriggerEnter(Collider other) => Hit(other.gameObject);

    /// <summary>What a bullet does to the object it touched.</summary>
    public void Hit(GameObject other)
    {
        if (!gameObject.activeSelf) return;
        var targetable = other.GetComponent<ITargetable>();
        if (targetable is not null)
        {
            if (isPlayerShooting) targetable.GetHit(damage, transform.position, Gun?.GunData?.damageMultiplier ?? 1f);
            SelfDestroy();
            return;
        }
        if (!isPlayerShooting && other.GetComponent<CharacterBehavior>() is { } character)
        {
            character.TakeDamage(damage, transform.position);
            SelfDestroy();
            return;
        }
        if (gameObject.activeSelf && other.GetComponent<BulletBehavior>() is { } bullet && bullet.isPlayerShooting != isPlayerShooting)
        {
            ParticlesController.PlayParticleAt(HIT_PARTICLE_NAME, transform.position);
            SelfDestroy();
            // A pair whose first side has gone inactive is not reported to the second, so the
            // other bullet is told here: two shots that meet both stop.
            if (bullet.gameObject.activeSelf) bullet.Hit(gameObject);
        }
        if (other.layer == GameLayers.Obstacle) SelfDestroy();
    }
}
