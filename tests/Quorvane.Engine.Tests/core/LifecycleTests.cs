/*
 * Pins down the order in which behaviours wake, enable, start, update, disable and are destroyed.
 * Recorder components write "name.Event" entries to the shared Trace, and tests clear it, make one
 * change, step the host and compare the exact sequence. Several tests make the change from inside
 * a callback, where the engine is in the middle of walking its lists. Waking, enabling and
 * disabling happen within the call that causes them, while Start waits for a frame and Destroy for
 * the end of one.
 */
namespace Quorvane.Engine.Tests;

public class LifecycleTests
{
    /// <summary>Counts, in its own Awake, the recorders its hierarchy already holds.</summary>
    private sealed class HierarchyCounter : Behaviour
    {
        /// <summary>
        /// Stays at -1 if Awake never ran, which sets that case apart from a count of 0.
        /// </summary>
        public int RecordersSeenInAwake = -1;
        protected override void Awake() => RecordersSeenInAwake = GetComponentsInChildren<Recorder>().Length;
    }

    /// <summary>
    /// The copy's root takes the template's name, so its entries in the trace begin with "Three".
    /// </summary>
    private static Template ThreeLevels() => Template.Register("Three", root =>
    {
        root.AddComponent<Recorder>();
        root.AddComponent<HierarchyCounter>();
        var child = new GameObject("child", root.transform);
        child.AddComponent<Recorder>();
        new GameObject("grandchild", child.transform).AddComponent<Recorder>();
    });

    [Fact]
    public void Instantiate_wakes_the_whole_hierarchy_before_it_returns_and_starts_it_on_the_next_frame()
    {
        using var host = new HeadlessHost();
        var copy = EngineObject.Instantiate(ThreeLevels());

        Assert.Equal(
            ["Three.Awake", "Three.OnEnable", "child.Awake", "child.OnEnable", "grandchild.Awake", "grandchild.OnEnable"],
            Trace.All);
        // All three recorders are seen although the counter was added before the children. Waking
        // is therefore held back until the template has built the whole hierarchy.
        Assert.Equal(3, copy.GetComponent<HierarchyCounter>()!.RecordersSeenInAwake);

        Trace.Clear();
        host.Step();
        Assert.Equal(["Three.Start", "child.Start", "grandchild.Start"], Trace.Of("Start"));
        var all = Trace.All;
        Assert.True(Array.IndexOf(all, "grandchild.Start") < Array.IndexOf(all, "Three.Update"), "every Start runs before the first Update");
    }

    [Fact]
    public void An_inactive_object_wakes_when_activated_and_a_disabled_behaviour_starts_only_once_enabled()
    {
        using var host = new HeadlessHost();
        var sleeper = new GameObject("sleeper");
        sleeper.SetActive(false);
        // A behaviour on an inactive object gets no callback at all, not even Awake, until the
        // object is activated.
        sleeper.AddComponent<Recorder>();
        var off = new GameObject("off").AddComponent<Recorder>();
        // The behaviour woke and was enabled when it was added, but is off again before a frame
        // could start it, so no Start appears.
        off.enabled = false;
        host.Step();
        Assert.Equal(["off.Awake", "off.OnEnable", "off.OnDisable"], Trace.All);

        Trace.Clear();
        sleeper.SetActive(true);
        off.enabled = true;
        host.Step();
        // Only the first five entries are compared; the update passes of the same frame follow
        // them.
        Assert.Equal(["sleeper.Awake", "sleeper.OnEnable", "off.OnEnable", "sleeper.Start", "off.Start"], Trace.All[..5]);

        Trace.Clear();
        off.enabled = false;
        off.enabled = true;
        host.Step();
        // Start and Awake happen once in a behaviour's life, so switching it off and on again
        // repeats neither.
        Assert.Empty(Trace.Of("Start"));
        Assert.Empty(Trace.Of("Awake"));
    }

    [Fact]
    public void A_behaviour_added_during_Update_joins_the_pass_on_the_next_frame_after_its_Start()
    {
        using var host = new HeadlessHost();
        var spawner = new GameObject("spawner").AddComponent<Recorder>();
        // The callback removes itself, so just one object is spawned.
        spawner.onUpdate = r =>
        {
            new GameObject("spawned").AddComponent<Recorder>();
            r.onUpdate = null;
        };
        host.Step();
        // The new behaviour woke inside this pass but must not be updated in it, since its Start
        // has not run yet.
        Assert.Equal(["spawner.Update"], Trace.Of("Update"));

        Trace.Clear();
        host.Step();
        Assert.Equal(["spawned.Start", "spawner.Update", "spawned.Update"], Array.FindAll(Trace.All, e => !e.EndsWith("LateUpdate") && !e.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void A_behaviour_disabled_during_a_pass_is_skipped_at_once_and_the_walk_goes_on()
    {
        using var host = new HeadlessHost();
        var first = new GameObject("first").AddComponent<Recorder>();
        var second = new GameObject("second").AddComponent<Recorder>();
        var third = new GameObject("third").AddComponent<Recorder>();
        host.Step();
        // The second behaviour is switched off before the walk reaches it. It loses its turn, and
        // the third must not be skipped as a result of the removal.
        first.onUpdate = _ => second.enabled = false;
        Trace.Clear();
        host.Step();
        Assert.Equal(["first.Update", "third.Update"], Trace.Of("Update"));

        // Two changes with different timing: the second behaviour is enabled at once but rejoins
        // the pass only on the next frame, while the third still updates because destruction waits
        // for the end of the frame.
        first.onUpdate = _ => { second.enabled = true; EngineObject.Destroy(third.gameObject); };
        Trace.Clear();
        host.Step();
        Assert.Equal(["first.Update", "third.Update"], Trace.Of("Update"));
        Assert.Equal(["second.OnEnable", "third.OnDisable", "third.OnDestroy"],
            Array.FindAll(Trace.All, e => e.EndsWith("Enable") || e.EndsWith("Disable") || e.EndsWith("Destroy")));

        Trace.Clear();
        host.Step();
        // The second behaviour is back in its old place, and the destroyed third is gone.
        Assert.Equal(["first.Update", "second.Update"], Trace.Of("Update"));
    }

    [ExecutionOrder(-10)]
    private sealed class Early : Recorder;

    [ExecutionOrder(10)]
    private sealed class Late : Recorder;

    [Fact]
    public void Behaviours_switched_off_and_back_in_any_order_keep_their_place_in_every_pass()
    {
        using var host = new HeadlessHost();
        var all = new List<Recorder>();
        EngineLoop.Construct(() =>
        {
            // Numbers 1, 5 and 9 are late, 2, 6 and 10 are early and the rest are plain, so
            // creation order and execution order differ.
            for (int i = 0; i < 12; i++)
                all.Add(i % 4 == 1 ? new GameObject("b" + i).AddComponent<Late>() : i % 4 == 2 ? new GameObject("b" + i).AddComponent<Early>() : new GameObject("b" + i).AddComponent<Recorder>());
        });
        host.Step();
        // Off and on again in reverse, some twice within one frame, some from inside the pass.
        for (int i = all.Count - 1; i >= 0; i -= 2) all[i].gameObject.SetActive(false);
        // The odd-numbered objects are off at this point. Number 3 only has its enabled flag
        // toggled under an inactive object, while number 5 really comes back in the middle of the
        // pass.
        all[0].onUpdate = _ =>
        {
            all[0].onUpdate = null;
            all[3].enabled = false;
            all[3].enabled = true;
            all[5].gameObject.SetActive(true);
        };
        host.Step();
        // Brings the odd ones back in yet another order; for number 5, already active, this
        // changes nothing.
        for (int i = 1; i < all.Count; i += 2) all[i].gameObject.SetActive(true);
        all[7].enabled = false;
        all[7].enabled = true;
        Trace.Clear();
        host.Step();
        // The expected order is computed from the creation list: early, then plain, then late,
        // each group in the order it was created. That gives b2, b6, b10, b0, b3, b4, b7, b8, b11,
        // b1, b5, b9, whatever order they were switched in.
        var expected = all.Where(r => r is Early).Concat(all.Where(r => r is not Early and not Late)).Concat(all.Where(r => r is Late)).Select(r => r.name).ToArray();
        Assert.Equal(expected, Names(Trace.Of("Update")));
        Assert.Equal(expected, Names(Trace.Of("LateUpdate")));
        // Exactly 12 shows that the toggling neither dropped a behaviour nor listed one twice.
        Assert.Equal(12, EngineLoop.UpdateListenerCount);
        all[4].gameObject.SetActive(false);
        Assert.Equal(11, EngineLoop.UpdateListenerCount);

        static string[] Names(string[] events) => Array.ConvertAll(events, e => e[..e.IndexOf('.')]);
    }

    [Fact]
    public void Execution_order_runs_lower_numbers_first_and_creation_order_breaks_ties()
    {
        using var host = new HeadlessHost();
        // Construct holds back waking until the action has returned, so Awake can follow the
        // execution order too. Outside it, each AddComponent would wake its behaviour at once, in
        // creation order.
        EngineLoop.Construct(() =>
        {
            new GameObject("late").AddComponent<Late>();
            new GameObject("plain1").AddComponent<Recorder>();
            new GameObject("early").AddComponent<Early>();
            new GameObject("plain2").AddComponent<Recorder>();
        });
        string[] expected = ["early", "plain1", "plain2", "late"];
        Assert.Equal(expected, Names(Trace.Of("Awake")));
        host.Step();
        Assert.Equal(expected, Names(Trace.Of("Start")));
        Assert.Equal(expected, Names(Trace.Of("Update")));
        Assert.Equal(expected, Names(Trace.Of("LateUpdate")));

        static string[] Names(string[] events) => Array.ConvertAll(events, e => e[..e.IndexOf('.')]);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_Exists_tells_the_difference()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var parent = new GameObject("parent");
        parent.AddComponent<Recorder>();
        var child = new GameObject("child", parent.transform).AddComponent<Recorder>();
        host.Step();

        EngineObject.Destroy(parent);
        // A second Destroy in the same frame is harmless: the log stays empty and OnDestroy is
        // still recorded once for each object.
        EngineObject.Destroy(parent);
        Assert.True(EngineObject.Exists(parent));
        Assert.True(EngineObject.Exists(child));
        Trace.Clear();
        host.Step();
        // The doomed object takes part in the whole frame before it goes.
        Assert.Contains("parent.Update", Trace.All);
        Assert.False(EngineObject.Exists(parent));
        Assert.False(EngineObject.Exists(child));
        Assert.False(EngineObject.Exists(null));
        // Children are taken down before their parents, in both OnDisable and OnDestroy.
        Assert.Equal(["child.OnDestroy", "parent.OnDestroy"], Trace.Of("OnDestroy"));
        Assert.Equal(["child.OnDisable", "parent.OnDisable"], Trace.Of("OnDisable"));
        Assert.Empty(log.Lines);

        Trace.Clear();
        host.Step();
        Assert.Empty(Trace.All);

        // The C# objects outlive their destruction, so later calls on them must log an error and
        // do nothing. Their names are still readable for the message.
        parent.SetActive(false);
        child.enabled = false;
        EngineObject.Destroy(parent);
        Assert.Equal(
            ["SetActive called on destroyed object 'parent'",
             "Cannot change 'enabled' of destroyed behaviour 'child'",
             "Destroy called on an object that is already destroyed: parent"],
            log.Lines);
    }

    [Fact]
    public void Destroy_with_a_delay_waits_that_much_scaled_time()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("timed");
        EngineObject.Destroy(go, 0.5f);
        // Nine steps of 0.05 s stop just short of the delay. The next two reach 0.55 s, which
        // leaves one frame for rounding.
        host.StepSeconds(0.45f, 0.05f);
        Assert.True(EngineObject.Exists(go));
        host.StepFrames(2, 0.05f);
        Assert.False(EngineObject.Exists(go));
    }

    [Fact]
    public void A_component_added_from_a_template_to_an_existing_object_still_wakes()
    {
        using var host = new HeadlessHost();
        var existing = new GameObject("existing");
        // The builder ignores its own root and adds to an object outside the copy. Waking
        // therefore has to cover what was added during the build, not just the new hierarchy.
        var template = Template.Register("Adder", _ => existing.AddComponent<Recorder>());
        EngineObject.Instantiate(template);
        Assert.Equal(["existing.Awake", "existing.OnEnable"], Trace.All);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_hierarchy_and_reactivating_enables_it_without_a_second_Awake()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        parent.AddComponent<Recorder>();
        var child = new GameObject("c", parent.transform);
        child.AddComponent<Recorder>();
        host.Step();
        Trace.Clear();

        parent.SetActive(false);
        // The child is inactive only through its parent; its own flag stays true, which is why it
        // returns with the parent.
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        host.Step();
        parent.SetActive(true);
        // Switching off goes from the child up and switching on from the parent down. The frame in
        // between adds nothing, as neither behaviour was active.
        Assert.Equal(["c.OnDisable", "p.OnDisable", "p.OnEnable", "c.OnEnable"], Trace.All);
    }

    /// <summary>Switches off the object it names when it is enabled, once.</summary>
    private sealed class SwitchesOffOnEnable : Recorder
    {
        public GameObject? target;

        protected override void OnEnable()
        {
            // The event is recorded before the switch-off, so the trace shows OnEnable ahead of
            // the OnDisable that it causes.
            base.OnEnable();
            target?.SetActive(false);
            target = null;
        }
    }

    // An activation re-reads the parent chain only after something switched off; these must still stop it.
    [Theory]
    [InlineData("itself")]
    [InlineData("its parent")]
    public void An_OnEnable_that_switches_off_its_object_or_a_parent_stops_the_waking_of_the_rest(string whom)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.transform);
        var off = child.AddComponent<SwitchesOffOnEnable>();
        child.AddComponent<Recorder>();
        new GameObject("g", child.transform).AddComponent<Recorder>();
        // The first waking happens with no target, so the behaviours are all awake and started.
        // What follows tests re-enabling alone.
        host.Step();
        parent.SetActive(false);
        Trace.Clear();

        off.target = whom == "itself" ? child : parent;
        parent.SetActive(true);
        // The second recorder on the child and the one on the grandchild must get neither OnEnable
        // nor OnDisable, since the activation stopped before reaching them.
        Assert.Equal(["c.OnEnable", "c.OnDisable"], Trace.All);
        Assert.False(child.activeInHierarchy);
    }

    private sealed class OffInAwake : Recorder
    {
        public bool deactivate;
        protected override void Awake()
        {
            base.Awake();
            // Two ways of switching off from inside Awake: through the whole object, or through
            // this behaviour alone.
            if (deactivate) gameObject.SetActive(false); else enabled = false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_off_during_Awake_skips_OnEnable_without_a_stray_OnDisable(bool deactivate)
    {
        using var host = new HeadlessHost();
        // The flag is set after AddComponent and still reaches Awake, because a template wakes its
        // parts only after the builder has returned.
        var b = Template.Register("Shy", root => root.AddComponent<OffInAwake>().deactivate = deactivate);
        var go = EngineObject.Instantiate(b);
        host.Step();
        // OnDisable must pair with an OnEnable. This behaviour was never enabled, so it gets
        // neither, and no Start.
        Assert.Equal(["Shy.Awake"], Trace.All);

        if (deactivate) go.SetActive(true); else go.GetComponent<OffInAwake>()!.enabled = true;
        host.Step();
        // The trace was not cleared, so a second Awake would show up here as the second entry.
        Assert.Equal(["Shy.Awake", "Shy.OnEnable", "Shy.Start"], Trace.All[..3]);
    }

    /// <summary>Leaves a part and a child behind on the object it is destroyed with.</summary>
    private sealed class AddsOnTheWayOut : Behaviour
    {
        protected override void OnDestroy()
        {
            // Both additions are made while the object is already being torn down, after the
            // destruction of its parts has begun.
            gameObject.AddComponent<Recorder>();
            new GameObject("late child", transform).AddComponent<Recorder>();
        }
    }

    [Fact]
    public void What_an_OnDestroy_adds_to_its_own_object_is_destroyed_with_it()
    {
        using var host = new HeadlessHost();
        host.Step();
        // The baseline is taken before the object exists, so any listener left behind shows as a
        // difference.
        int listeners = EngineLoop.UpdateListenerCount;
        var go = new GameObject("leaving");
        go.AddComponent<AddsOnTheWayOut>();
        EngineObject.Destroy(go);
        host.StepFrames(2);

        Assert.Equal(listeners, EngineLoop.UpdateListenerCount);
        // Both entries come from the recorders added in OnDestroy, and the late child still goes
        // before its parent.
        Assert.Equal(["late child.OnDestroy", "leaving.OnDestroy"], Trace.Of("OnDestroy"));
        // Whether or not the late parts were ever enabled is left open; what counts is that each
        // OnEnable has its OnDisable.
        Assert.Equal(Trace.Of("OnEnable").Length, Trace.Of("OnDisable").Length);
    }
}
