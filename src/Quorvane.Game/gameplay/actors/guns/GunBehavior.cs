/*
 * Fires volleys of pooled bullets for a character or an enemy. Awake takes the pool that guns with
 * the same bullet template share, SetData supplies the record, RecalculateBulletRange sets how far
 * bullets go, and Shoot draws, aims and launches them. Shoot does nothing before SetData, and
 * BulletRange stays 0 until it is calculated, so both calls belong before the first shot.
 */
namespace Quorvane;

/// <summary>The gun in a character's or enemy's hand: fires a volley of pooled bullets with spread.</summary>
public sealed class GunBehavior : Behaviour
{
    public Transform? shootPointTransform;
    public Template? bulletTemplate;
    public bool magnetBullets;
    public ParticleSystem[] muzzleParticle = Array.Empty<ParticleSystem>();

    private BulletPool? bulletPool;

    public GunData? GunData { get; private set; }
    public float BulletRange { get; private set; }

    public BulletPool? BulletPool => bulletPool;

    protected override void Awake()
    {
        if (bulletTemplate is null)
        {
            Log.Error($"The gun '{name}' has no bullet template; it cannot fire.");
            return;
        }
        bulletPool = BulletPools.Get(bulletTemplate);
    }

    public void SetData(GunData data) => GunData = data;

    public void RecalculateBulletRange(List<StatModifier> modifiers, float minRange)
    {
        // The gun's multiplier is the start value and list order matters: 1.5 with Plus 10, then
        // Multiply 2, gives 23.
        float range = StatModifier.Fold(modifiers, GunData?.bulletRangeMultiplier ?? 1f);
        // A range that is not finite would let bullets fly for ever.
        BulletRange = float.IsFinite(range) ? StatModifier.AtLeast(range, minRange) : minRange;
    }

    public void Shoot(float damage, bool isPlayerShooting)
    {
        if (GunData is null) return;
        // A pool whose container has been destroyed is replaced here; one that has made no bullet
        // yet has no container and still counts as alive.
        if (bulletPool is null || !bulletPool.IsAlive)
        {
            if (bulletTemplate is null) return;
            bulletPool = BulletPools.Get(bulletTemplate);
        }
        var origin = (shootPointTransform ?? transform).position;
        var baseDirection = isPlayerShooting ? Vector3.UnitZ : -Vector3.UnitZ;
        float spread = GunData.spread;
        for (int i = 0; i < GunData.bulletsCount; i++)
        {
            var bullet = bulletPool.GetBullet();
            var t = bullet.transform;
            t.position = origin;
            t.localScale = Vector3.One;
            var direction = baseDirection;
            if (!Mathf.Approximately(spread, 0f))
            {
                // A spread of 10 gives -5 to 5 degrees about the vertical axis; the first bullet
                // keeps a tenth of that, so one shot per volley flies nearly straight.
                float angle = RandomSource.Range(-spread / 2f, spread / 2f);
                if (i == 0) angle *= 0.1f;
                direction = Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * Mathf.Deg2Rad));
            }
            t.rotation = QuaternionExt.LookRotation(direction);
            bullet.Init(this, damage, GunData.bulletSpeed, BulletRange, isPlayerShooting, magnetBullets && isPlayerShooting);
            for (int p = 0; p < muzzleParticle.Length; p++) muzzleParticle[p].Play();
        }
    }
}
