/*
 * Places colliders, steps the host and checks which trigger callbacks arrive, along with the broad
 * phase counts, ray casts and bounds behind them. Most tests build objects with Sphere, whose
 * Recorder logs each enter and exit with the name of the other object. Moving apart, or changing
 * to a layer that does not pair, raises an exit at the next step, while switching off or
 * destroying a collider ends the contact silently. Callbacks come from steps, so a change has to
 * be followed by a step before the logs are read.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class TriggerTests
{
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void OnTriggerEnter(Collider other) => Calls.Add("enter " + other.name);
        protected internal override void OnTriggerExit(Collider other) => Calls.Add("exit " + other.name);
    }

    /// <summary>
    /// Leaves isTrigger alone, and two such spheres raise callbacks, so tests of solid colliders
    /// have to set it to false themselves. Default spheres overlap when their centres are less than
    /// 0.5 + 0.5 = 1 apart.
    /// </summary>
    private static (GameObject Go, Recorder Rec) Sphere(string name, Vector3 at, int layer = 0, float radius = 0.5f)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<SphereCollider>().radius = radius;
        return (go, go.AddComponent<Recorder>());
    }

    [Fact]
    public void Overlap_raises_one_enter_and_one_exit_on_both_sides()
    {
        using var host = new HeadlessHost();
        var (a, ra) = Sphere("a", Vector3.Zero);
        var (b, rb) = Sphere("b", new Vector3(5, 0, 0));
        host.StepFrames(3);
        Assert.Empty(ra.Calls);

        // A distance of 0.8 is under the summed radii of 1. Five frames of overlap must still give
        // a single enter, as the callback marks the change and not the state.
        b.transform.position = new Vector3(0.8f, 0, 0);
        host.StepFrames(5);
        Assert.Equal(["enter b"], ra.Calls);
        Assert.Equal(["enter a"], rb.Calls);

        b.transform.position = new Vector3(0, 0, 3);
        host.StepFrames(2);
        Assert.Equal(["enter b", "exit b"], ra.Calls);
        Assert.Equal(["enter a", "exit a"], rb.Calls);
    }

    [Fact]
    public void Every_behaviour_of_both_objects_hears_the_trigger()
    {
        using var host = new HeadlessHost();
        var (a, ra) = Sphere("a", Vector3.Zero);
        // A second Recorder on the same object shows that the call goes to each behaviour there,
        // not just to the first one found.
        var second = a.AddComponent<Recorder>();
        Sphere("b", Vector3.Zero);
        host.Step(0.02f);
        Assert.Equal(["enter b"], ra.Calls);
        Assert.Equal(["enter b"], second.Calls);
    }

    [Fact]
    public void Layers_the_matrix_does_not_pair_raise_nothing()
    {
        using var host = new HeadlessHost();
        // Set as (9, 13) and read back below as (13, 9): the order of the two layers does not
        // matter. Layer 0 still pairs with both, so c acts as the control.
        Physics.IgnoreLayerCollision(9, 13);
        var (_, ra) = Sphere("a", Vector3.Zero, layer: 9);
        var (_, rb) = Sphere("b", Vector3.Zero, layer: 13);
        var (_, rc) = Sphere("c", Vector3.Zero, layer: 0);
        host.Step(0.02f);
        Assert.True(Physics.GetIgnoreLayerCollision(13, 9));
        Assert.Equal(["enter c"], ra.Calls);
        Assert.Equal(["enter c"], rb.Calls);
        // Sorted because the order in which c hears its two neighbours is not part of what is
        // tested.
        Assert.Equal(["enter a", "enter b"], rc.Calls.Order());
    }

    [Fact]
    public void Moving_an_awake_object_to_another_layer_changes_what_it_pairs_with()
    {
        using var host = new HeadlessHost();
        Physics.IgnoreLayerCollision(9, 13);
        var (a, ra) = Sphere("a", Vector3.Zero, layer: 9);
        var (_, rc) = Sphere("c", Vector3.Zero, layer: 13);
        host.Step(0.02f);
        Assert.Empty(ra.Calls);

        a.layer = 0;
        host.Step(0.02f);
        Assert.Equal(["enter c"], ra.Calls);
        Assert.Equal(["enter a"], rc.Calls);

        // Going back to an ignored layer raises an exit although nothing moved, unlike disabling
        // the collider, which raises none.
        a.layer = 9;
        host.Step(0.02f);
        Assert.Equal(["enter c", "exit c"], ra.Calls);
    }

    [Fact]
    public void A_collider_moved_under_an_object_switched_off_while_it_is_built_pairs_with_nothing()
    {
        using var host = new HeadlessHost();
        var (x, rx) = Sphere("x", new Vector3(0, 0, 5));
        host.Step(0.02f);
        GameObject? holder = null;
        // The reparenting and the switch-off both happen inside Construct, so x ends up inactive
        // through its parent without its own object being switched off. Passing true keeps its
        // world position, so x and y stay at the same point and only activity keeps them apart.
        EngineLoop.Construct(() =>
        {
            holder = new GameObject("holder");
            x.transform.SetParent(holder.transform, true);
            holder.SetActive(false);
        });
        var (_, ry) = Sphere("y", new Vector3(0, 0, 5));
        host.Step(0.02f);
        Assert.Empty(ry.Calls);

        // Activating the holder alone must bring x's collider back; x itself is not touched.
        holder!.SetActive(true);
        host.Step(0.02f);
        Assert.Equal(["enter x"], ry.Calls);
        Assert.Equal(["enter y"], rx.Calls);
    }

    [Fact]
    public void Two_solid_colliders_do_not_trigger_but_one_trigger_is_enough()
    {
        using var host = new HeadlessHost();
        var (a, ra) = Sphere("a", Vector3.Zero);
        var (b, _) = Sphere("b", Vector3.Zero);
        a.GetComponent<Collider>()!.isTrigger = false;
        b.GetComponent<Collider>()!.isTrigger = false;
        host.Step(0.02f);
        Assert.Empty(ra.Calls);
        // One trigger in the pair is enough, and the change is picked up by the next step without
        // moving or re-enabling anything.
        b.GetComponent<Collider>()!.isTrigger = true;
        host.Step(0.02f);
        Assert.Equal(["enter b"], ra.Calls);
    }

    /// <summary>
    /// Each name selects a way of switching off and back on in the test's switch. A name without
    /// its own arm falls into the last one, so a new entry needs a new arm.
    /// </summary>
    public static TheoryData<string> SilentLeaves => new()
    {
        "disable collider", "deactivate object", "deactivate parent", "move under an inactive parent",
        "disable collider and object, enable the object first",
    };

    [Theory]
    [MemberData(nameof(SilentLeaves))]
    public void Leaving_by_switching_off_raises_no_exit_and_coming_back_raises_a_new_enter(string how)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var (a, ra) = Sphere("a", Vector3.Zero);
        a.transform.SetParent(parent.transform);
        var (_, rb) = Sphere("b", Vector3.Zero);
        host.Step(0.02f);
        var collider = a.GetComponent<Collider>()!;
        // Stands at the origin like the other parent, so moving a between them changes whether it
        // is active but not where it is.
        var asleep = new GameObject("asleep");
        asleep.SetActive(false);
        Action<bool> set = how switch
        {
            "disable collider" => on => collider.enabled = on,
            "deactivate object" => a.SetActive,
            "deactivate parent" => parent.SetActive,
            "move under an inactive parent" => on => a.transform.SetParent(on ? parent.transform : asleep.transform),
            _ => on =>
            {
                // The object comes back while its collider is still disabled, and the collider
                // follows; leaving runs in the opposite order. The collider has to return to the
                // pairs exactly once even though two switches were involved.
                if (on) a.SetActive(true);
                collider.enabled = on;
                if (!on) a.SetActive(false);
            },
        };

        set(false);
        host.StepFrames(3);
        // Only the first enter is there: b hears no exit, although a is no longer in contact.
        Assert.Equal(["enter a"], rb.Calls);

        set(true);
        host.Step(0.02f);
        Assert.Equal(["enter a", "enter a"], rb.Calls);
        Assert.Equal(["enter b", "enter b"], ra.Calls);
    }

    [Fact]
    public void Switching_off_and_on_between_steps_still_counts_as_a_new_enter()
    {
        using var host = new HeadlessHost();
        var (a, _) = Sphere("a", Vector3.Zero);
        var (_, rb) = Sphere("b", Vector3.Zero);
        host.Step(0.02f);
        var collider = a.GetComponent<Collider>()!;
        // Both changes fall between two steps, so a comparison of the state at each step would see
        // no difference. The second enter shows that disabling ends the contact at once.
        collider.enabled = false;
        collider.enabled = true;
        host.Step(0.02f);
        Assert.Equal(["enter a", "enter a"], rb.Calls);
    }

    [Fact]
    public void A_destroyed_collider_raises_no_exit()
    {
        using var host = new HeadlessHost();
        var (a, _) = Sphere("a", Vector3.Zero);
        var (_, rb) = Sphere("b", Vector3.Zero);
        host.Step(0.02f);
        EngineObject.Destroy(a);
        host.StepFrames(3);
        Assert.Equal(["enter a"], rb.Calls);
        // Only b's collider is still counted, so the destroyed one has left the physics world as
        // well as the callbacks.
        Assert.Equal(1, Physics.ColliderCount);
    }

    [Fact]
    public void A_handler_that_switches_the_other_side_off_spares_it_the_call()
    {
        using var host = new HeadlessHost();
        var (a, ra) = Sphere("a", Vector3.Zero);
        var (b, rb) = Sphere("b", Vector3.Zero);
        // Added after a's Recorder, which logs its enter before b is switched off. The empty log
        // on b holds only because a's side is told first and b's state is checked again before its
        // own call.
        var killer = a.AddComponent<Killer>();
        killer.Victim = b;
        host.Step(0.02f);
        Assert.Single(ra.Calls);
        Assert.Empty(rb.Calls);
    }

    [Fact]
    public void A_handler_that_switches_its_own_side_off_still_lets_the_other_side_hear_the_enter()
    {
        using var host = new HeadlessHost();
        var (a, ra) = Sphere("a", Vector3.Zero);
        var (b, rb) = Sphere("b", Vector3.Zero);
        // Here the victim is a itself, so the enter that b is owed has to arrive although the
        // other object is already inactive.
        a.AddComponent<Killer>().Victim = a;
        host.Step(0.02f);
        Assert.False(a.activeSelf);
        Assert.Equal(new[] { "enter a" }, rb.Calls);
    }

    /// <summary>
    /// Switches its victim off from inside the callback, changing activity while the contact is
    /// still being reported. A null victim does nothing.
    /// </summary>
    private sealed class Killer : Behaviour
    {
        public GameObject? Victim;
        protected internal override void OnTriggerEnter(Collider other) => Victim?.SetActive(false);
    }

    /// <summary>
    /// Offsets lie close to the limit of contact. Unit boxes touch below 1.0, but turned by 45
    /// degrees the corner reaches 0.707, so 0.707 + 0.5 = 1.207 passes 1.15. The sphere off the
    /// corner is 0.45 away on both axes, or 0.636, beyond its radius of 0.5 although the bounding
    /// boxes overlap. The capsule's top is at 1.5, and 1.5 + 0.45 = 1.95 falls short of 2.1.
    /// </summary>
    public static TheoryData<string, Vector3, bool> ShapePairs => new()
    {
        { "box touching box", new Vector3(0.9f, 0, 0), true },
        { "box clear of box", new Vector3(1.1f, 0, 0), false },
        { "rotated box corner reaches", new Vector3(1.15f, 0, 0), true },
        { "sphere by box edge", new Vector3(0.9f, 0, 0.6f), true },
        { "sphere off box corner", new Vector3(0.95f, 0, 0.95f), false },
        { "capsule side meets sphere", new Vector3(0.9f, 0.8f, 0), true },
        { "capsule cap misses sphere", new Vector3(0, 2.1f, 0), false },
    };

    [Theory]
    [MemberData(nameof(ShapePairs))]
    public void Shapes_overlap_by_their_true_form(string pair, Vector3 offset, bool overlaps)
    {
        using var host = new HeadlessHost();
        var first = new GameObject("first");
        var second = new GameObject("second");
        second.transform.position = offset;
        var rec = second.AddComponent<Recorder>();
        switch (pair)
        {
            case "box touching box" or "box clear of box":
                first.AddComponent<BoxCollider>();
                second.AddComponent<BoxCollider>().size = new Vector3(1f);
                break;
            case "rotated box corner reaches":
                first.AddComponent<BoxCollider>();
                first.transform.localEulerAngles = new Vector3(0, 45, 0);
                second.AddComponent<BoxCollider>().size = new Vector3(1f);
                break;
            case "sphere by box edge" or "sphere off box corner":
                first.AddComponent<BoxCollider>();
                second.AddComponent<SphereCollider>().radius = 0.5f;
                break;
            // Takes both capsule rows, and also any row whose name is not matched above.
            default:
                first.AddComponent<CapsuleCollider>().height = 3f;
                second.AddComponent<SphereCollider>().radius = 0.45f;
                break;
        }
        host.Step(0.02f);
        Assert.Equal(overlaps, rec.Calls.Count == 1);
    }

    [Fact]
    public void Shapes_that_pass_each_other_along_z_still_meet_as_the_order_is_kept_between_steps()
    {
        using var host = new HeadlessHost();
        // Runners overtake still shapes and each other; newcomers join in the middle of the line.
        var still = new List<Recorder>();
        for (int i = 0; i < 20; i++) still.Add(Sphere("still" + i, new Vector3(0, 0, i * 2f)).Rec);
        // Reaches 0.3 + 0.5 = 0.8 to each side of a still sphere, a window of 1.6, so steps of 1.5
        // cannot jump over one. Thirty steps carry it from -3 to 42, past the last still sphere at
        // 38.
        var (fast, fastRec) = Sphere("fast", new Vector3(0, 0, -3f), radius: 0.3f);
        // At x = 4 it passes the still spheres and fast along z without touching them, which
        // changes the order along the axis but gives no contacts.
        var (slow, _) = Sphere("slow", new Vector3(4, 0, 10f), radius: 0.3f);
        for (int step = 0; step < 30; step++)
        {
            fast.transform.position += new Vector3(0, 0, 1.5f);
            slow.transform.position -= new Vector3(0, 0, 0.5f);
            // At step 10 slow is at 10 - 11 * 0.5 = 4.5, so late appears at 1.5. Slow closes the
            // gap of 3 by 0.5 a step and is within their reach of 0.6 five steps later.
            if (step == 10) Sphere("late", new Vector3(4, 0, slow.transform.position.Z - 3f), radius: 0.3f);
            host.Step(0.02f);
        }
        Assert.Equal(20, fastRec.Calls.Count(c => c.StartsWith("enter still", StringComparison.Ordinal)));
        Assert.Equal(20, fastRec.Calls.Count(c => c.StartsWith("exit still", StringComparison.Ordinal)));
        Assert.All(still, r => Assert.Equal(["enter fast", "exit fast"], r.Calls));
        Assert.Contains("enter late", slow.GetComponent<Recorder>()!.Calls);
    }

    [Fact]
    public void Layers_the_matrix_keeps_apart_never_reach_the_shape_tests()
    {
        using var host = new HeadlessHost();
        Physics.IgnoreLayerCollision(8, 8);
        // All 200 spheres overlap one another, which would make 200 * 199 / 2 = 19900 pairs if the
        // layer rule were applied only after candidates are gathered. Just the 200 pairs with the
        // target may remain.
        for (int i = 0; i < 200; i++) Sphere("bullet" + i, new Vector3(0, 0, 1f + i * 0.001f), layer: 8);
        var (_, target) = Sphere("target", new Vector3(0, 0, 1f), layer: 9);
        host.Step(0.02f);
        Assert.True(Physics.CandidateCount <= 200, $"{Physics.CandidateCount} candidate pairs");
        Assert.Equal(200, target.Calls.Count);
    }

    [Fact]
    public void The_broad_phase_tests_only_neighbours_along_z()
    {
        using var host = new HeadlessHost();
        // A spacing of 3 against a diameter of 1 leaves no contacts. Testing all pairs would give
        // 300 * 299 / 2 = 44850 candidates, so the limit below fails if the sorting along z stops
        // helping.
        for (int i = 0; i < 300; i++) Sphere("s" + i, new Vector3(0, 0, i * 3f));
        host.Step(0.02f);
        Assert.True(Physics.CandidateCount < 300, $"{Physics.CandidateCount} candidate pairs");
        Assert.Equal(0, Physics.PairCount);
    }

    [Fact]
    public void Ray_casts_find_the_nearest_collider_on_the_masked_layers()
    {
        using var host = new HeadlessHost();
        var near = new GameObject("near") { layer = 9 };
        near.transform.position = new Vector3(0, 0, 5);
        near.AddComponent<BoxCollider>();
        var far = new GameObject("far") { layer = 13 };
        far.transform.position = new Vector3(0, 0, 10);
        far.AddComponent<CapsuleCollider>();
        host.Step(0.02f);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("near", hit.collider.name);
        // The unit box centred at 5 has its front face at 4.5; the capsule behind it, centred at
        // 10, is hit at 9.5.
        Assert.Equal(4.5f, hit.distance, 4);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.point);

        // The mask has one bit for each layer, so 1 << 13 leaves out the nearer box on layer 9.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, 1 << 13));
        Assert.Equal("far", hit.collider.name);
        Assert.Equal(9.5f, hit.distance, 4);

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 4f));
        Assert.False(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, out _));
        // No step follows, so the ray cast must respect the switch-off at once.
        near.SetActive(false);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, Physics.AllLayers));
        Assert.Equal("far", hit.collider.name);
    }

    [Fact]
    public void Bounds_follow_position_and_scale()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("b");
        go.transform.position = new Vector3(1, 2, 3);
        go.transform.localScale = new Vector3(2, 1, 1);
        var box = go.AddComponent<BoxCollider>();
        // Scale 2 doubles only the x extent: 1 - 1 = 0 to 1 + 1 = 2, while y and z keep half a
        // unit to each side. The bounds are read without any step.
        Assert.Equal(new Vector3(0, 1.5f, 2.5f), box.bounds.min);
        Assert.Equal(new Vector3(2, 2.5f, 3.5f), box.bounds.max);
    }
}
