/*
 * Drives particle systems through fixed-length frames and checks emission, lifetime, stopping,
 * activation, simulation space and memory use. Most tests build their system with Burst, change a
 * few settings, step the host and then read particleCount or the live buffer. Bursts are emitted
 * by a step and not by activation, so a test has to step once before it looks for particles. The
 * step that emits a particle leaves it at age zero, which is why lifetimes appear to take one
 * extra step.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class ParticleSystemTests
{
    /// <summary>
    /// Configures the system while its object is inactive, so that activation starts it with these
    /// values in place. Zero start speed keeps particles where they are born, and the short 0.2
    /// duration lets a system that does not loop finish early.
    /// </summary>
    private static ParticleSystem Burst(int count, float lifetime, string name = "fx", Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        system.bursts = new[] { new ParticleBurst(0f, count) };
        system.startLifetime = lifetime;
        system.startSpeed = 0f;
        system.duration = 0.2f;
        go.SetActive(true);
        return system;
    }

    [Fact]
    public void A_burst_lives_its_lifetime_then_the_system_is_no_longer_alive()
    {
        using var host = new HeadlessHost();
        var system = Burst(12, 0.5f);
        host.Step(0.1f);
        Assert.Equal(12, system.particleCount);
        Assert.True(system.IsAlive());
        // Five steps in all put the particles at age 0.4, still under 0.5; the sixth brings them
        // to 0.5 and ends them.
        host.StepFrames(4, 0.1f);
        Assert.True(system.IsAlive());
        host.Step(0.1f);
        Assert.Equal(0, system.particleCount);
        Assert.False(system.IsAlive());
        Assert.True(system.isStopped);
    }

    [Fact]
    public void Rate_emits_over_the_cycle_and_a_loop_fires_its_bursts_again()
    {
        using var host = new HeadlessHost();
        // A lifetime of 10 outlasts the test, so the live count equals the number emitted.
        var system = Burst(3, 10f);
        system.rateOverTime = 10f;
        system.loop = true;
        system.duration = 1f;
        host.StepFrames(10, 0.1f);
        // 3 at the start, 10 from the rate, 3 more as the second cycle begins.
        Assert.Equal(16, system.particleCount);
    }

    [Theory]
    [InlineData(ParticleSystemStopBehavior.StopEmitting, 5, true)]
    [InlineData(ParticleSystemStopBehavior.StopEmittingAndClear, 0, false)]
    public void Stop_either_lets_particles_live_out_or_clears_them(ParticleSystemStopBehavior behavior, int left, bool alive)
    {
        using var host = new HeadlessHost();
        var system = Burst(5, 1f);
        system.loop = true;
        host.Step(0.1f);
        system.Stop(true, behavior);
        Assert.False(system.isEmitting);
        Assert.Equal(left, system.particleCount);
        Assert.Equal(alive, system.IsAlive());
    }

    [Fact]
    public void Alive_counts_children_unless_asked_not_to_and_play_and_clear_reach_them()
    {
        using var host = new HeadlessHost();
        var parent = Burst(0, 1f, "parent");
        var child = Burst(4, 1f, "child", parent.transform);
        // The eleventh step brings the child's particles to age 1.0, their full lifetime, so
        // neither system has any left.
        host.StepFrames(11, 0.1f);
        Assert.False(parent.IsAlive());

        // With playOnAwake off, only the parent's Play can account for the child's new burst.
        child.playOnAwake = false;
        parent.Play();
        host.Step(0.05f);
        Assert.Equal(4, child.particleCount);
        // Stops emission but leaves the child's four particles, which alone keep the parent alive
        // in the next check.
        parent.Stop();
        Assert.True(parent.IsAlive());
        Assert.False(parent.IsAlive(withChildren: false));
        parent.Clear();
        Assert.Equal(0, child.particleCount);
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void Play_on_activation_restarts_a_pooled_system()
    {
        using var host = new HeadlessHost();
        var system = Burst(6, 5f);
        host.Step(0.1f);
        system.gameObject.SetActive(false);
        host.Step(0.1f);
        // Reactivation drops the six old particles at once, and the next step emits a fresh burst;
        // a count of 12 would mean the old ones had been kept.
        system.gameObject.SetActive(true);
        Assert.Equal(0, system.particleCount);
        host.Step(0.1f);
        Assert.Equal(6, system.particleCount);
    }

    [Fact]
    public void Local_particles_follow_the_emitter_and_world_particles_stay_behind()
    {
        using var host = new HeadlessHost();
        var local = Burst(1, 5f, "local");
        var world = Burst(1, 5f, "world");
        world.simulationSpace = ParticleSystemSimulationSpace.World;
        world.Play();
        world.gameObject.SetActive(false);
        world.gameObject.SetActive(true);
        host.Step(0.1f);
        // No step follows the move, so the difference comes only from how each system's stored
        // position is turned into a world position.
        local.transform.position = new Vector3(3f, 0f, 0f);
        world.transform.position = new Vector3(3f, 0f, 0f);
        var identity = Matrix4x4.Identity;
        Assert.Equal(3f, local.WorldPosition(local.live[0], local.transform.localToWorldMatrix).X, 4);
        Assert.Equal(0f, world.WorldPosition(world.live[0], identity).X, 4);
    }

    [Fact]
    public void Gravity_speed_size_and_colour_over_life_shape_each_particle()
    {
        using var host = new HeadlessHost();
        var system = Burst(1, 1f);
        system.gravityModifier = 1f;
        system.startSize = 2f;
        system.startColor = new Color(1f, 0.5f, 0.5f);
        system.sizeOverLifetime = static t => 1f - t;
        system.colorOverLifetime = static t => new Color(1f, 1f, 1f, 1f - t);
        // Switching off and on restarts the system with the settings made above.
        system.gameObject.SetActive(false);
        system.gameObject.SetActive(true);
        // Six steps give age 0.5 of a lifetime of 1, so speed is -9.81 * 0.5, size 2 * (1 - 0.5) =
        // 1, alpha 1 - 0.5, and green 0.5 * 1.
        host.StepFrames(6, 0.1f);
        ref var p = ref system.live[0];
        Assert.Equal(-9.81f * 0.5f, p.velocity.Y, 3);
        Assert.Equal(1f, p.size, 3);
        Assert.Equal(0.5f, p.color.a, 3);
        Assert.Equal(0.5f, p.color.g, 3);
    }

    [Theory]
    [InlineData(false, 0f, 40)]
    [InlineData(true, 0f, 80)]
    [InlineData(true, 100f, 130)]
    public void An_enabled_emitter_holds_its_working_size_so_its_plays_never_grow_the_buffer(bool loop, float rate, int expected)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("fx");
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        system.bursts = new[] { new ParticleBurst(0f, 30), new ParticleBurst(0.1f, 10) };
        system.startLifetime = new ParticleRange(0.2f, 0.5f);
        system.duration = 0.5f;
        system.loop = loop;
        system.rateOverTime = rate;
        system.playOnAwake = false;
        go.SetActive(true);
        var buffer = system.live;
        Assert.Equal(expected, buffer.Length);

        int most = 0;
        for (int play = 0; play < 3; play++)
        {
            system.Play();
            for (int frame = 0; frame < 40; frame++)
            {
                host.Step();
                most = Math.Max(most, system.particleCount);
            }
            system.Stop();
        }
        Assert.Same(buffer, system.live);
        // Without this check, an emitter that emitted nothing would also keep its buffer and pass.
        Assert.True(most > 30, "the bursts were emitted");
    }

    [Fact]
    public void A_warm_looping_emitter_allocates_nothing_per_frame()
    {
        using var host = new HeadlessHost();
        var system = Burst(50, 0.5f);
        system.loop = true;
        system.rateOverTime = 200f;
        system.gravityModifier = 1f;
        system.sizeOverLifetime = static t => 1f - t;
        // Warm-up frames take the one-time allocations, so the measured frames show only the
        // steady cost. The counter covers the current thread alone.
        host.StepFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(system.particleCount > 50);
    }
}
