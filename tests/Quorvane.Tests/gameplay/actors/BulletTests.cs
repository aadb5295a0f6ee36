/*
 * Checks bullets from the shot to their return to the pool: spread, range, timing, what they hit
 * and what stops them. Each test builds a CrowdFixture and fires guns with Shoot, whose second
 * argument is true for a crowd bullet and false for an enemy one. Many tests make the gun with Gun
 * and collect its bullets with Flying. Guns with the same bullet template share one pool, so its
 * counts cover the bullets of all of them.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class BulletTests
{
    /// <summary>
    /// Registers the data and returns a gun whose range is exactly the one asked for. The modifier
    /// adds the difference between that range and the data's multiplier, so the base value cancels
    /// out; 0.1 is the lowest range allowed.
    /// </summary>
    private static GunBehavior Gun(CrowdFixture f, GunData data, float range = 10f)
    {
        f.AddGun(data);
        var gun = f.GetGun(data.id)!;
        gun.RecalculateBulletRange([StatModifier.Plus(range - data.bulletRangeMultiplier)], 0.1f);
        return gun;
    }

    /// <summary>
    /// Bullets may sit under the gun's own root or in their pool's container, so both are searched.
    /// The container's name is fixed here, so bullets of other templates are found only under the
    /// gun's root.
    /// </summary>
    private static List<BulletBehavior> Flying(GunBehavior gun)
    {
        var list = new List<BulletBehavior>();
        foreach (var b in gun.transform.root.GetComponentsInChildren<BulletBehavior>()) list.Add(b);
        var container = GameObject.Find(BulletPools.POOL_PREFIX + "Test Bullet");
        if (container is not null) list.AddRange(container.GetComponentsInChildren<BulletBehavior>());
        return list;
    }

    /// <summary>
    /// Degrees away from straight ahead: 0 along +Z, 90 along +X.
    /// </summary>
    private static float Yaw(BulletBehavior b) => MathF.Atan2(b.transform.forward.X, b.transform.forward.Z) * Mathf.Rad2Deg;

    [Fact]
    public void A_volley_spreads_its_bullets_with_the_first_almost_straight()
    {
        using var f = new CrowdFixture();
        var gun = Gun(f, new GunData { id = "shotgun", bulletsCount = 5, spread = 30f });
        for (int volley = 0; volley < 20; volley++)
        {
            gun.Shoot(1f, true);
            var bullets = Flying(gun);
            Assert.Equal(5, bullets.Count);
            // A spread of 30 is the full width, so bullets stay within 15 degrees to either side,
            // and the first keeps to a tenth of that.
            Assert.InRange(Yaw(bullets[0]), -1.5f, 1.5f);
            foreach (var b in bullets) Assert.InRange(Yaw(b), -15f, 15f);
            // Returned last to first, the pool hands them out again in volley order.
            for (int i = bullets.Count - 1; i >= 0; i--) bullets[i].SelfDestroy();
        }
    }

    [Fact]
    public void No_spread_draws_no_random_number_and_enemies_fire_backwards()
    {
        using var f = new CrowdFixture();
        var gun = Gun(f, new GunData { id = "rifle", bulletsCount = 3 });
        // The value read after the shot must be the first one this seed gives, which holds only if
        // Shoot drew none.
        RandomSource.InitState(5);
        gun.Shoot(1f, false);
        float next = RandomSource.value;
        RandomSource.InitState(5);
        Assert.Equal(RandomSource.value, next);
        foreach (var b in Flying(gun)) Assert.Equal(-Vector3.UnitZ, b.transform.forward);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 120f)]
    public void A_bullet_flies_its_range_whatever_the_frame_rate_then_returns_to_its_pool(float dt)
    {
        using var f = new CrowdFixture();
        var gun = Gun(f, new GunData { id = "pistol", bulletSpeed = 15f }, range: 11f);
        gun.Shoot(1f, true);
        var bullet = Flying(gun)[0];
        var start = bullet.transform.position;
        f.Host.StepUntil(() => !bullet.gameObject.activeSelf, 2000, dt);
        // The bullet stops on the first frame that reaches its range, so it can overshoot by one
        // frame's flight at most: 0.5 at 30 frames a second, 0.125 at 120.
        Assert.InRange((bullet.transform.position - start).Length(), 11f, 11f + 15f * dt);
        Assert.Equal(1, gun.BulletPool!.FreeCount);
        gun.Shoot(1f, true);
        // The second shot must reuse the returned bullet, so the pool still has created only one.
        Assert.Same(bullet, Flying(gun)[0]);
        Assert.Equal(1, gun.BulletPool.CreatedCount);
    }

    [Fact]
    public void A_bullet_switched_off_and_on_with_its_pool_in_flight_goes_back_once_and_is_never_handed_out_twice()
    {
        using var f = new CrowdFixture();
        var gun = Gun(f, new GunData { id = "pistol", bulletSpeed = 15f }, range: 3f);
        gun.Shoot(1f, true);
        var bullet = Flying(gun)[0];
        var container = GameObject.Find(gun.BulletPool!.name)!;

        // Switched off with everything under it and back on: one OnDisable, and the bullet flies on.
        container.SetActive(false);
        container.SetActive(true);
        Assert.True(f.Host.StepUntil(() => !bullet.gameObject.activeSelf, 600), "the bullet ended its range");
        // A count of 2 would mean that the same bullet was put back twice.
        Assert.Equal(1, gun.BulletPool.FreeCount);

        // This gun shares the pool and fires two bullets at once, so a bullet listed twice would
        // come out as both of them.
        var volley = Gun(f, new GunData { id = "twin", bulletSpeed = 15f, bulletsCount = 2 });
        Assert.Same(gun.BulletPool, volley.BulletPool);
        volley.Shoot(1f, true);
        var flying = Flying(volley).FindAll(b => b.gameObject.activeSelf);
        Assert.Equal(2, flying.Count);
        Assert.NotSame(flying[0], flying[1]);
        Assert.Equal(2, volley.BulletPool!.ActiveCount);
    }

    /// <summary>
    /// Fires once, in the first Update after its gun is set, then drops the gun so that later
    /// frames do not shoot again.
    /// </summary>
    private sealed class ShootsInUpdate : Behaviour
    {
        public GunBehavior? gun;
        protected override void Update()
        {
            gun?.Shoot(1f, true);
            gun = null;
        }
    }

    // One loop steps every bullet of a pool; it must keep the timing each bullet had as a behaviour of its own.
    [Fact]
    public void A_shot_flies_from_the_next_Update_a_shot_fired_in_Update_from_the_one_after_and_the_streak_grows_to_its_length()
    {
        using var f = new CrowdFixture();
        GunBehavior gun = null!;
        EngineLoop.Construct(() => gun = EngineObject.Instantiate(Template.Find(GunTemplates.PREFIX + "default_gun")!).GetComponent<GunBehavior>()!);
        gun.SetData(new GunData { id = "g", bulletSpeed = 10f });
        // Adds enough range for the bullets to stay in flight through all the steps below.
        gun.RecalculateBulletRange([StatModifier.Plus(30f)], 0.1f);
        gun.Shoot(1f, true);
        var early = gun.BulletPool!;
        var first = GameObject.Find(early.name)!.GetComponentInChildren<BulletBehavior>()!;
        new GameObject("shooter").AddComponent<ShootsInUpdate>().gun = gun;

        f.Host.Step(0.1f);
        // Fired before the step, this bullet moves in it: speed 10 for 0.1 seconds is 1.
        Assert.Equal(1f, first.DistanceTraveled, 4);
        var second = Array.Find(GameObject.Find(early.name)!.GetComponentsInChildren<BulletBehavior>(), b => b != first)!;
        // Fired during this step's Update, the second bullet must not move until the next step, so
        // it stays one step behind the first.
        Assert.Equal(0f, second.DistanceTraveled);
        f.Host.Step(0.1f);
        Assert.Equal(2f, first.DistanceTraveled, 4);
        Assert.Equal(1f, second.DistanceTraveled, 4);

        var trail = first.trailRenderer!;
        Assert.Equal(trail.length, trail.transform.localScale.Z, 4);
        // Centred half its length behind the bullet, a full streak ends at the bullet instead of
        // reaching ahead of it.
        Assert.Equal(-trail.length / 2f, trail.transform.localPosition.Z, 4);
        first.SelfDestroy();
        gun.Shoot(1f, true);
        Assert.True(first.gameObject.activeSelf);
        // The reused bullet must start with almost no streak; otherwise the full one from its last
        // flight would show at once.
        Assert.Equal(0.001f, trail.transform.localScale.Z, 4);
    }

    [Fact]
    public void A_magnet_bullet_ends_a_tenth_of_the_way_from_the_centre_line()
    {
        using var f = new CrowdFixture();
        f.Player.CurrentSideShift = 1f;
        var gun = Gun(f, new GunData { id = "magnet" }, range: 5f);
        gun.magnetBullets = true;
        gun.transform.position = new Vector3(3f, 1f, 0f);
        gun.Shoot(1f, true);
        var bullet = Flying(gun)[0];
        float lastX = 0f;
        // The position is read at every check, the last included, so lastX holds where the bullet
        // was when it went inactive.
        f.Host.StepUntil(() => { lastX = bullet.transform.position.X; return !bullet.gameObject.activeSelf; }, 600);
        // The gun stands at X 3 and the centre line at 1. A tenth of the distance of 2 is left at
        // the end, so X is 1 + 0.2.
        Assert.Equal(1.2f, lastX, 3);
    }

    [Fact]
    public void A_range_that_is_not_finite_falls_to_the_minimum()
    {
        using var f = new CrowdFixture();
        var gun = Gun(f, new GunData { id = "g" });
        // Dividing a float by zero gives no exception but a value that is not finite, and a bullet
        // with such a range might never end. The minimum passed here, 0.5, must be used instead.
        gun.RecalculateBulletRange([new StatModifier(OperationType.Divide, 0f)], 0.5f);
        Assert.Equal(0.5f, gun.BulletRange);
    }

    /// <summary>
    /// Being stopped and doing harm are separate results: an enemy bullet stops at a targetable
    /// without hitting it. Crowd bullets pass through their own characters and each other.
    /// </summary>
    public static TheoryData<bool, string, bool, bool> HitTable => new()
    {
        // crowd bullet?, what it meets, target hit?, bullet stops?
        { true, "targetable", true, true },
        { false, "targetable", false, true },
        { false, "character", true, true },
        { true, "character", false, false },
        { true, "enemy bullet", false, true },
        { false, "crowd bullet", false, true },
        { true, "crowd bullet", false, false },
        { true, "obstacle layer", false, true },
        { true, "plain", false, false },
    };

    [Theory]
    [MemberData(nameof(HitTable))]
    public void Bullet_hits_follow_the_table(bool crowd, string other, bool hit, bool stops)
    {
        using var f = new CrowdFixture();
        // Started for every row, because f[0] is read below even when no character is touched.
        f.Player.StartLevel(CharacterType.Humanoid);
        var gun = Gun(f, new GunData { id = "g", damageMultiplier = 2f });
        gun.Shoot(3f, crowd);
        var bullet = Flying(gun)[0];
        var target = new CrowdTests.FakeTarget();
        GameObject touched;
        float healthBefore = f[0].CurrentHealth;
        switch (other)
        {
            case "targetable":
                touched = Targetable(target);
                break;
            case "character":
                touched = f[0].gameObject;
                break;
            case "enemy bullet":
            case "crowd bullet":
                gun.Shoot(1f, other == "crowd bullet");
                // Both shots come from one gun, so index 0 is the bullet under test and index 1
                // the one it meets.
                touched = Flying(gun)[1].gameObject;
                break;
            default:
                touched = new GameObject("thing") { layer = other == "obstacle layer" ? GameLayers.Obstacle : 0 };
                break;
        }
        // Called directly, so the row does not depend on objects actually colliding.
        bullet.Hit(touched);
        Assert.Equal(stops, !bullet.gameObject.activeSelf);
        if (other == "targetable") Assert.Equal(hit, target.Hits.Count == 1);
        // A character loses the bullet's plain damage of 3. The gun's multiplier of 2 is not
        // applied to it, whereas a targetable receives it as a separate argument, as the next
        // check shows.
        if (other == "character") Assert.Equal(hit ? healthBefore - 3f : healthBefore, f[0].CurrentHealth);
        if (hit && other == "targetable") Assert.Equal((3f, bullet.transform.position, 2f), target.Hits[0]);
    }

    [Fact]
    public void A_crowd_bullet_and_an_enemy_bullet_that_meet_in_flight_both_stop()
    {
        using var f = new CrowdFixture();
        // Makes a gun at X 20 with a long range. The two guns face each other along one line, the
        // crowd's firing towards +Z from 0 and the enemy's towards -Z from 6, so their bullets
        // have to meet.
        GunBehavior Armed(string id, float z)
        {
            GunBehavior gun = null!;
            EngineLoop.Construct(() => gun = EngineObject.Instantiate(Template.Find(GunTemplates.PREFIX + "default_gun")!).GetComponent<GunBehavior>()!);
            gun.SetData(new GunData { id = id });
            gun.RecalculateBulletRange([StatModifier.Plus(30f)], 0.1f);
            gun.transform.position = new Vector3(20f, 1f, z);
            return gun;
        }
        var mine = Armed("a", 0f);
        var theirs = Armed("b", 6f);
        mine.Shoot(1f, true);
        theirs.Shoot(1f, false);
        // Both guns use the same template, so this one pool counts the crowd's bullet and the
        // enemy's.
        Assert.Equal(2, mine.BulletPool!.ActiveCount);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(0, mine.BulletPool.ActiveCount);
    }

    [Fact]
    public void An_exploding_bullet_bursts_at_the_end_of_its_range_but_a_cleared_level_takes_it_silently()
    {
        using var f = new CrowdFixture();
        ParticleEffects.Register();
        f.Player.StartLevel(CharacterType.Humanoid);
        GunBehavior gun = null!;
        EngineLoop.Construct(() => gun = EngineObject.Instantiate(Template.Find(GunTemplates.PREFIX + "plasma_cannon")!).GetComponent<GunBehavior>()!);
        gun.SetData(new GunData { id = "plasma" });
        gun.RecalculateBulletRange([StatModifier.Plus(1f)], 0.1f);
        gun.Shoot(1f, true);
        var bullet = GameObject.Find(BulletPools.POOL_PREFIX + BulletTemplates.PLASMA)!.GetComponentInChildren<BulletBehavior>()!;
        var burst = bullet.explodeParticle[0];
        // Clearing the player returns the bullet early, and that path must not set off the burst.
        f.Player.Clear();
        Assert.Equal(0, gun.BulletPool!.ActiveCount);
        Assert.False(burst.isPlaying);
        gun.Shoot(1f, true);
        // The second shot gets the same bullet back from the pool, so the references taken during
        // the first shot still apply.
        Assert.True(f.Host.StepUntil(() => !bullet.gameObject.activeSelf, 120));
        Assert.True(burst.isPlaying);
    }

    /// <summary>
    /// Puts the target behind a component on an obstacle-layer object, because Bullet.Hit is given
    /// a game object and not an ITargetable.
    /// </summary>
    internal static GameObject Targetable(ITargetable target)
    {
        GameObject go = null!;
        EngineLoop.Construct(() =>
        {
            go = new GameObject("Target") { layer = GameLayers.Obstacle };
            go.AddComponent<TargetComponent>().target = target;
        });
        return go;
    }

    /// <summary>
    /// Passes each hit on to the target it holds, where the test can read it; without a target the
    /// hit is dropped.
    /// </summary>
    internal sealed class TargetComponent : Behaviour, ITargetable
    {
        public ITargetable? target;
        public void GetHit(float damage, Vector3 hitPoint, float gunModifier) => target?.GetHit(damage, hitPoint, gunModifier);
    }

    [Fact]
    public void Bullet_pools_are_shared_per_template_outlive_their_guns_empty_with_the_crowd_and_go_with_the_scene()
    {
        using var f = new CrowdFixture();
        var a = Gun(f, new GunData { id = "a" });
        var b = Gun(f, new GunData { id = "b" });
        Assert.Same(a.BulletPool, b.BulletPool);
        a.Shoot(1f, true);
        EngineObject.Destroy(a.gameObject);
        // Lets the gun's destruction take effect before the next shot. The count of 2 then shows
        // that its bullet flew on without it.
        f.Host.Step();
        b.Shoot(1f, true);
        Assert.Equal(2, b.BulletPool!.ActiveCount);
        f.Player.Clear();
        Assert.Equal(0, b.BulletPool.ActiveCount);
        // Clearing the crowd only empties the pool; this call removes the pools themselves.
        BulletPools.DestroyAll();
        Assert.Equal(0, BulletPools.Count);
    }
}
