/*
 * Exercises pooled particle effects on a headless host stepped at 1/60 s. Fixture registers one
 * short burst under two names, one unbounded and one held to three instances, and Init readies the
 * controller for the static calls the tests make. A play with a delay waits in the delayed list
 * before it joins the active one; a periodic check later drops ended plays and deactivates their
 * instances for reuse. The lists are static, so a Fixture must exist before the first play and be
 * disposed at the end of the test.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class ParticlesControllerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>A tween engine, a controller with one short burst "Spark" registered, and its check just restarted.</summary>
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the host and its log capture
        /// exist before the template and the controller are made.
        /// </summary>
        private readonly TweenHost tweens = new();

        public Fixture()
        {
            var template = Template.Register("Spark Template", root =>
            {
                var system = root.AddComponent<ParticleSystem>();
                system.playOnAwake = false;
                // Emission of 0.05 s plus a lifetime of 0.05 s ends the effect after about 0.1 s,
                // or six frames. The frame counts in the tests below rest on this sum.
                system.duration = 0.05f;
                system.startLifetime = 0.05f;
                system.bursts = new[] { new ParticleBurst(0f, 3) };
            });
            Controller = new GameObject("Particles").AddComponent<ParticlesController>();
            // Both names share one template but get separate pools, so a test of the bound does
            // not disturb plays of the plain name.
            Controller.particles = new[] { new Particle("Spark", template), new Particle("Bounded Spark", template) { warmCount = 3, maxCount = 3 } };
            Controller.Init();
        }

        public ParticlesController Controller { get; }
        public LogCapture Logs => tweens.Logs;
        public void Frames(int count) => tweens.Host.StepFrames(count, Frame);
        public void Dispose() => tweens.Dispose();
    }

    [Fact]
    public void Bad_names_and_templates_log_and_yield_nothing_and_a_duplicate_keeps_the_first()
    {
        using var fx = new Fixture();
        // The three overloads look up by name, by hash and by direct reference; each failure gives
        // null and its own error line, in the order compared at the end.
        Assert.Null(ParticlesController.PlayParticle("Smoke"));
        Assert.Null(ParticlesController.PlayParticle(12345, 0f));
        Assert.Null(ParticlesController.PlayParticle((ParticleSystem?)null));
        var bare = Template.Register("Bare", _ => { });
        Assert.Equal(-1, ParticlesController.RegisterParticle("Bare", bare));
        // This template also lacks a particle system, yet the expected log has just the
        // duplicate-name line, so the name must be checked before the template.
        Assert.Equal(-1, ParticlesController.RegisterParticle("Spark", bare));
        Assert.False(ParticlesController.HasParticle("Bare"));
        // The first registration still plays, which shows that the refused duplicate did not
        // overwrite it.
        Assert.NotNull(ParticlesController.PlayParticle("Spark"));
        Assert.Equal(new[]
        {
            "[Particles System]: Particle with type Smoke is missing!",
            "[Particles System]: Particle with hash 12345 is missing!",
            "PlayParticle error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance.",
            "[Particles]: The template 'Bare' of particle Bare has no particle system!",
            "[Particle Controller]: Particle with name Spark already register!",
        }, fx.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_bounded_effect_is_made_up_front_and_at_its_bound_restarts_the_instance_next_in_turn_at_the_new_point()
    {
        using var fx = new Fixture();
        ParticlesController.WarmUp();
        // The pool's name is the effect's name with the prefix Particle_, so a change to that
        // prefix breaks this lookup.
        var pool = (Pool)PoolManager.GetPoolByName("Particle_Bounded Spark")!;
        Assert.Equal(3, pool.PooledObjects.Count);
        Assert.All(pool.PooledObjects, go => Assert.False(go.activeSelf));

        // Each play carries its index as X, so the final positions tell which play last used each
        // instance: 0, 1, 2 fill the pool, then 3 replaces 0 and 4 replaces 1.
        for (int i = 0; i < 5; i++) ParticlesController.PlayParticleAt("Bounded Spark", new Vector3(i, 0f, 0f));
        Assert.Equal(3, pool.PooledObjects.Count);
        // The fourth and fifth plays took the first two instances back, in turn, to their own points.
        Assert.Equal(new[] { 3f, 4f, 2f }, pool.PooledObjects.Select(go => go.transform.position.X));
        Assert.All(pool.PooledObjects, go => Assert.True(go.GetComponent<ParticleSystem>()!.isPlaying));
        Assert.Empty(fx.Logs.LinesAt(LogLevel.Error));

        // One frame more than the interval guarantees that a check falls inside the wait, by which
        // time the 0.1 s effects are over.
        fx.Frames(ParticlesController.CHECK_INTERVAL_FRAMES + 1);
        Assert.All(pool.PooledObjects, go => Assert.False(go.activeSelf));
    }

    [Fact]
    public void An_ended_effect_is_put_away_on_the_seventh_frame_and_its_instance_reused()
    {
        using var fx = new Fixture();
        var parent = new GameObject("Gate").transform;
        int disabled = 0;
        var first = ParticlesController.PlayParticle("Spark")!.SetTarget(parent, Vector3.Zero).SetOnDisabled(() => disabled++);
        var instance = first.ParticleSystem!.gameObject;
        Assert.Same(first, Assert.Single(ParticlesController.ActiveParticles));

        // Six frames are 0.1 s, the full length of the effect, but the case stays listed until the
        // check on the seventh frame notices it.
        fx.Frames(6);
        Assert.Single(ParticlesController.ActiveParticles);
        Assert.Equal(0, disabled);
        fx.Frames(1);
        Assert.Empty(ParticlesController.ActiveParticles);
        Assert.Equal(1, disabled);
        Assert.False(instance.activeSelf);
        // SetTarget had put the instance under Gate; it is detached when put away, so destroying
        // the gate later cannot take the pooled instance with it.
        Assert.Null(instance.transform.parent);

        var second = ParticlesController.PlayParticle("Spark")!;
        Assert.Same(instance, second.ParticleSystem!.gameObject);
    }

    [Fact]
    public void A_delayed_play_waits_and_destroying_the_controller_cancels_it()
    {
        using var fx = new Fixture();
        var late = ParticlesController.PlayParticle("Spark", 0.5f)!;
        Assert.Empty(ParticlesController.ActiveParticles);
        Assert.Single(ParticlesController.DelayedParticles);
        // The delay of 0.5 s is 30 frames, so at frame 32 the effect has started but its 0.1 s has
        // not run out.
        fx.Frames(32);
        Assert.Same(late, Assert.Single(ParticlesController.ActiveParticles));
        Assert.True(late.ParticleSystem!.isPlaying);
        Assert.Empty(ParticlesController.DelayedParticles);

        var cancelled = ParticlesController.PlayParticle("Spark", 0.5f)!;
        EngineObject.Destroy(fx.Controller.gameObject);
        // Forty frames are about 0.67 s, well past the 0.5 s delay, so a delayed call that
        // survived the controller would have fired by now.
        fx.Frames(40);
        Assert.Empty(ParticlesController.ActiveParticles);
        Assert.False(EngineObject.Exists(cancelled.ParticleSystem));
    }

    [Fact]
    public void A_case_stopped_while_it_waits_never_plays_and_its_instance_comes_back()
    {
        using var fx = new Fixture();
        var waiting = ParticlesController.PlayParticle("Spark", 0.2f)!;
        // The case is still in its delay here, so the stop has to cancel the pending start as well
        // as free the instance.
        waiting.ForceDisable();
        // Twenty frames are about 0.33 s: the 0.2 s delay would have run out at frame 12, and a
        // check has passed since.
        fx.Frames(20);
        Assert.Empty(ParticlesController.ActiveParticles);
        Assert.False(waiting.ParticleSystem!.gameObject.activeSelf);
        Assert.Equal(0, waiting.ParticleSystem.particleCount);
    }

    [Theory]
    [InlineData(true)]  // stopped by the caller: told at once
    [InlineData(false)] // out of time: dropped without a word
    public void Early_ends_drop_the_case_and_still_free_the_pooled_instance(bool forced)
    {
        using var fx = new Fixture();
        int disabled = 0;
        var running = ParticlesController.PlayParticle("Spark")!.SetOnDisabled(() => disabled++);
        // Looping keeps the system from ending by itself, so whatever ends the case must be the
        // forced stop or the set duration.
        running.ParticleSystem!.loop = true;
        if (forced) running.ForceDisable(ParticleSystemStopBehavior.StopEmitting);
        else running.SetDuration(0.05f);
        // A forced stop calls the callback before ForceDisable returns; setting a duration calls
        // nothing yet.
        Assert.Equal(forced ? 1 : 0, disabled);

        // The duration of 0.05 s is over after three frames, and the seventh brings the check that
        // acts on it.
        fx.Frames(7);
        Assert.Empty(ParticlesController.ActiveParticles);
        // The count is unchanged after the check, so a forced stop reports once and an expired
        // duration reports nothing.
        Assert.Equal(forced ? 1 : 0, disabled);
        Assert.False(running.ParticleSystem.gameObject.activeSelf);
    }

    [Fact]
    public void A_system_destroyed_elsewhere_is_dropped_quietly_and_a_scene_system_plays_unpooled()
    {
        using var fx = new Fixture();
        var doomed = ParticlesController.PlayParticle("Spark")!;
        // The case is still in the active list when its system goes, so the next check meets a
        // dead reference and has to drop it without an error.
        EngineObject.Destroy(doomed.ParticleSystem!.gameObject);

        var own = new GameObject("Booster");
        var system = own.AddComponent<ParticleSystem>();
        system.playOnAwake = false;
        system.loop = true;
        // Starting inactive shows that PlayCase itself switches the object on.
        own.SetActive(false);
        var mine = system.PlayCase()!;
        Assert.True(own.activeSelf);
        // An unpooled system keeps its place in the scene, so its parent is not to be reset when
        // the case ends.
        Assert.False(mine.ResetParent);

        fx.Frames(7);
        // The looping system outlives the check while the destroyed one is dropped, which leaves a
        // single case.
        Assert.Same(mine, Assert.Single(ParticlesController.ActiveParticles));
        Assert.Empty(fx.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Wait_for_end_completes_once_the_system_and_its_children_are_done()
    {
        using var fx = new Fixture();
        var played = ParticlesController.PlayParticle("Spark")!;
        bool ended = false;
        played.ParticleSystem!.WaitForEnd().OnComplete(() => ended = true);
        // Three frames are 0.05 s, when the burst's particles are still alive; after eight, about
        // 0.13 s, the 0.1 s effect is over.
        fx.Frames(3);
        Assert.False(ended);
        fx.Frames(5);
        Assert.True(ended);
    }
}

/// <summary>
/// Boots the whole game instead of a Fixture, so the names checked are those the game scene itself
/// registers.
/// </summary>
public class ParticleEffectsTests
{
    [Fact]
    public void The_game_scene_registers_every_named_effect_and_each_one_plays()
    {
        using var game = new GameHost().Boot();
        game.Host.Step();
        foreach (var name in new[] { "Gate Hit", "Hit", "Money Pickup", "Muzzle Flash", "Destruction Burst", "Confetti", "Bullet Explosion" })
            Assert.True(ParticlesController.PlayParticle(name)!.ParticleSystem!.isPlaying, name);
        game.Host.Step();
        // The total is taken one step after the plays, so the effects must really have emitted,
        // not just been marked as playing.
        Assert.True(ParticleSystems.LiveParticleCount > 100);
        Assert.DoesNotContain(game.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
