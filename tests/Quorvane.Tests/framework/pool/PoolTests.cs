
/*
 * Checks object pools for growth, caps, reuse, registration by name and the errors logged for bad
 * set-ups. An instance is free when its object is inactive, so tests return one with
 * SetActive(false) or through the ReturnToPool calls. Constructing a pool with a usable name and
 * template registers it in the static PoolManager, which refuses a second pool whose name has the
 * same hash. xUnit builds a new PoolTests for each test, so the host, log and templates start
 * afresh and Dispose releases the first two.
 */
namespace Quorvane.Tests;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Gives the generic pool a component type to look for; the Bullet template has it and Plain
    /// does not.
    /// </summary>
    private sealed class Marker : Behaviour;

    private readonly HeadlessHost host = new();
    private readonly LogCapture logs = new();
    private readonly Template bullet = Template.Register("Bullet", go => go.AddComponent<Marker>());
    private readonly Template plain = Template.Register("Plain", _ => { });

    public void Dispose()
    {
        logs.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData("", 0x162A16FE)]
    [InlineData("abc", 0x418632AA)]
    public void Key_hash_matches_the_fixed_values(string key, int expected) => Assert.Equal(expected, KeyHash.Get(key));

    [Fact]
    public void A_capped_pool_refuses_past_its_size_and_reuses_a_returned_instance()
    {
        var pool = new Pool(bullet) { CapSize = true, MaxSize = 3 };
        var taken = new[] { pool.GetPooledObject(), pool.GetPooledObject(), pool.GetPooledObject() };
        Assert.All(taken, Assert.NotNull);
        Assert.Null(pool.GetPooledObject());

        // Deactivating the object is the whole act of returning it; no call to the pool is needed.
        taken[1]!.SetActive(false);
        Assert.Same(taken[1], pool.GetPooledObject());
        // Names are the pool's name plus a zero-based creation number, and reuse does not rename
        // an instance.
        Assert.Equal(["Bullet e0", "Bullet e1", "Bullet e2"], Array.ConvertAll(taken, t => t!.name));
    }

    [Fact]
    public void An_uncapped_pool_grows_one_instance_per_request()
    {
        var pool = new Pool(bullet, "Shot");
        GameObject? last = null;
        // Nothing is returned between requests, so each one has to create an instance; the
        // eleventh is numbered e10.
        for (int i = 0; i < 11; i++) last = pool.GetPooledObject();
        Assert.Equal("Shot e10", last!.name);
        Assert.Equal(11, pool.PooledObjects.Count);
    }

    [Fact]
    public void Pre_creating_fills_up_to_the_count_with_inactive_instances()
    {
        var pool = new PoolGeneric<Marker>(bullet);
        var first = pool.GetPooledComponent();
        pool.GetPooledComponent();
        // The argument is a total, not an amount to add: two instances are already in use, so
        // three inactive ones are made to reach five.
        pool.CreatePoolObjects(5);
        Assert.Equal(5, pool.PooledObjects.Count);
        Assert.Equal(3, pool.PooledObjects.Count(m => !m.gameObject.activeSelf));
        Assert.IsType<Marker>(first);
    }

    [Fact]
    public void Names_that_hash_alike_cannot_both_register()
    {
        // The two names are a real collision; if the hash changes, this assertion fails first and
        // shows that the test needs a new pair.
        Assert.Equal(KeyHash.Get("BxAy"), KeyHash.Get("Mxny"));
        var first = new Pool(bullet, "BxAy");
        var second = new Pool(bullet, "Mxny");
        Assert.True(first.Inited);
        Assert.False(second.Inited);
        // Lookup goes by hash too, so asking for the refused name finds the first pool.
        Assert.Same(first, PoolManager.GetPoolByName("Mxny"));
        Assert.Contains("[Pool]: Pool initialization failed. A pool with the name 'Mxny' already exists in the PoolManager. Please use a unique name for each pool to avoid conflicts.", logs.LinesAt(LogLevel.Error));
    }

    /// <summary>
    /// Each row holds a label, a factory that receives the Bullet and Plain templates, and the
    /// exact error line expected from the resulting pool.
    /// </summary>
    public static TheoryData<string, Func<Template, Template, IPool>, string> InitFailures => new()
    {
        { "empty name", (_, _) => new Pool { Template = null }, "[Pool]: Pool initialization failed. A unique name (ID) must be provided. Please ensure the 'name' field is not empty before proceeding." },
        { "no template", (_, _) => new Pool(null, "Empty"), "[Pool]: Pool initialization failed. No template is attached to the pool 'Empty'. Please link a template before proceeding." },
        { "missing component", (_, p) => new PoolGeneric<Marker>(p), "[Pool]: Pool initialization failed. The template of the pool 'Plain' doesn't have the Marker component attached." },
    };

    [Theory]
    [MemberData(nameof(InitFailures))]
    public void A_pool_that_cannot_initialise_logs_why_and_hands_out_nothing(string _, Func<Template, Template, IPool> make, string line)
    {
        var pool = make(bullet, plain);
        // A failed pool tries again and logs again on later calls, so the same line must come up
        // at least three times and no other error may appear.
        pool.Init();
        Assert.Null(pool.GetPooledObject());
        pool.CreatePoolObjects(3);
        pool.ReturnToPoolEverything(true);
        pool.Clear();
        var errors = logs.LinesAt(LogLevel.Error);
        Assert.True(errors.Count >= 3);
        Assert.All(errors, e => Assert.Equal(line, e));
        // A pool that failed must not hold a name in the manager, or it would block a later valid
        // pool.
        Assert.Empty(PoolManager.Pools);
    }

    [Fact]
    public void An_instance_destroyed_from_outside_is_dropped_once_and_frees_its_place_under_the_cap()
    {
        var pool = new Pool(bullet) { CapSize = true, MaxSize = 2 };
        var a = pool.GetPooledObject()!;
        pool.GetPooledObject();
        EngineObject.Destroy(a);
        // A frame is stepped so that the destruction has gone through before the pool is asked
        // again.
        host.Step();

        // The cap is two and both places were taken, so a non-null result means the dead instance
        // no longer counts.
        var replacement = pool.GetPooledObject();
        Assert.NotNull(replacement);
        pool.ReturnToPoolEverything();
        pool.GetPooledObject();
        // The return and the further request pass over the list again; a single line shows that
        // the dead entry was removed when first met.
        Assert.Single(logs.LinesAt(LogLevel.Error), l => l.StartsWith("[Pool]: A pooled object (Bullet) was destroyed externally."));
    }

    [Fact]
    public void Destroying_an_unregistered_pool_leaves_the_registered_one_of_that_name()
    {
        var owner = new Pool(bullet);
        // The name is already taken, so this pool is left unregistered although it has the same
        // name as its rival.
        var duplicate = new Pool(bullet);
        // Removal has to compare the pool itself, not its name, or this call would unregister the
        // owner.
        PoolManager.DestroyPool(duplicate);
        Assert.True(PoolManager.HasPool("Bullet"));

        PoolManager.DestroyPool(owner);
        Assert.False(PoolManager.PoolExists("Bullet"));
        PoolManager.DestroyPool(null);
        PoolManager.AddPool(null);
        Assert.Contains("[Pool]: Attempted to destroy a null pool reference. Please ensure a valid IPool instance is provided.", logs.Lines);
        Assert.Contains("[Pool]: Attempted to add a null pool reference. Please ensure a valid IPool instance is provided.", logs.Lines);
    }

    [Fact]
    public void Returning_everything_deactivates_and_reparents_to_the_container()
    {
        var container = new GameObject("Container").transform;
        var pool = new Pool(bullet, container);
        var go = pool.GetPooledObject()!;
        // Moved away from the container on purpose, so that the return has a parent to restore.
        go.transform.SetParent(new GameObject("Elsewhere").transform);
        // Called without an argument, this returns the instances of the registered pools.
        PoolManager.ReturnToPool();
        Assert.False(go.activeSelf);
        Assert.Same(container, go.transform.parent);
    }

    [Fact]
    public void A_scene_holder_registers_its_pools_and_frees_their_names_when_destroyed()
    {
        var holderObject = new GameObject("Pools");
        // The object is inactive while the component is added, so the holder does not wake before
        // its pools are assigned; activating it below registers them.
        holderObject.SetActive(false);
        var holder = holderObject.AddComponent<PoolSceneHolder>();
        holder.pools = [new Pool { Template = bullet, Name = "Held" }];
        holderObject.SetActive(true);
        Assert.True(PoolManager.HasPool("Held"));
        EngineObject.Destroy(holderObject);
        host.Step();
        Assert.False(PoolManager.HasPool("Held"));
    }
}
