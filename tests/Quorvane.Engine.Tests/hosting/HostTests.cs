/*
 * Runs frames on a HeadlessHost and checks the order of engine callbacks and plugged systems, what
 * a new host starts with, and what FrameView offers for drawing. Stamp and the plugged lambdas
 * write their names to one static list, so that list has to be cleared just before a step whose
 * order is judged. The tests hold their hosts with using, and the second one relies on a new host
 * not inheriting what was plugged under the last.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class HostTests
{
    private static readonly List<string> Order = new();

    private sealed class Stamp : Behaviour
    {
        protected override void FixedUpdate() => Order.Add("FixedUpdate");
        protected override void Update() => Order.Add("Update");
        protected override void LateUpdate() => Order.Add("LateUpdate");
    }

    [Fact]
    public void Each_phase_runs_its_systems_in_plug_order_at_its_place_in_the_frame_and_a_throwing_one_is_logged()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        // With a fixed step of 0.01, the 0.02 frame below holds two fixed steps, hence two pairs
        // of FixedUpdate and fixed-step before the single Update.
        Time.fixedDeltaTime = 0.01f;
        new GameObject("stamp").AddComponent<Stamp>();
        // Held in a variable because Unplug is given the same delegate that was plugged; a second
        // lambda with the same body would be another object.
        Action late = () => Order.Add("late");
        FrameSystems.Plug(FramePhase.Render, () => Order.Add("render"));
        FrameSystems.Plug(FramePhase.AfterUpdate, () => Order.Add("after-update-1"));
        // Stands between two working systems, so after-update-2 in the expected order proves that
        // the throw does not end the phase.
        FrameSystems.Plug(FramePhase.AfterUpdate, () => throw new InvalidOperationException("broken system"));
        FrameSystems.Plug(FramePhase.AfterUpdate, () => Order.Add("after-update-2"));
        FrameSystems.Plug(FramePhase.FixedStep, () => Order.Add("fixed-step"));
        FrameSystems.Plug(FramePhase.AfterLateUpdate, late);
        Order.Clear();

        host.Step(0.02f);

        Assert.Equal(new[]
        {
            "FixedUpdate", "fixed-step", "FixedUpdate", "fixed-step", "Update",
            "after-update-1", "after-update-2", "LateUpdate", "late", "render",
        }, Order);
        Assert.Contains(log.Lines, l => l.Contains("broken system"));

        Assert.True(FrameSystems.Unplug(FramePhase.AfterLateUpdate, late));
        Assert.False(FrameSystems.Unplug(FramePhase.AfterLateUpdate, late));
        Order.Clear();
        host.Step(0.01f);
        Assert.DoesNotContain("late", Order);
    }

    [Fact]
    public void A_fresh_host_starts_with_only_the_engines_own_systems()
    {
        using (new HeadlessHost()) FrameSystems.Plug(FramePhase.Render, () => { });
        using var host = new HeadlessHost();
        Assert.Equal(0, FrameSystems.Count(FramePhase.Render));
        Assert.Equal(0, FrameSystems.Count(FramePhase.AfterUpdate));
        // Particles, audio and scene loads.
        Assert.Equal(3, FrameSystems.Count(FramePhase.AfterLateUpdate));
    }

    [Fact]
    public void The_frame_view_lists_only_what_can_be_drawn()
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var drawn = new GameObject("drawn").AddComponent<MeshRenderer>();
        drawn.mesh = Mesh.Get(PrimitiveType.Box);
        drawn.sharedMaterial = new Material("m", Color.white);
        // Has a material but no mesh, so it must stay out of the list.
        new GameObject("no mesh").AddComponent<MeshRenderer>().sharedMaterial = new Material("m", Color.white);
        var burning = new GameObject("burning").AddComponent<ParticleSystem>();
        new GameObject("idle").AddComponent<ParticleSystem>();
        host.Step();
        // Emitted after the step, so the particle is read below where it was born, at the origin.
        burning.Emit(3);

        FrameView.Fill();

        Assert.Same(camera, FrameView.camera);
        Assert.Same(drawn, Assert.Single(FrameView.meshRenderers.ToArray()));
        Assert.Same(burning, Assert.Single(FrameView.particleSystems.ToArray()));
        Assert.Equal(3, FrameView.ParticleCount(burning));
        var first = FrameView.Particle(burning, 0, burning.transform.localToWorldMatrix);
        Assert.True(first.size > 0f);
        Assert.Equal(Vector3.Zero, first.position);
    }
}
