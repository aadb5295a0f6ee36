/*
 * Checks the two finish lines, the chest between them and the level's completion, then the look of
 * the stage and its arch. The nested Run builds a level with sounds and starts it, and its
 * RunnersOver drops runner bodies onto a line and steps the host so that the triggers fire. The
 * order matters: the first line moves the run to stage 2 and shakes the chest, then the second
 * opens it, pays and starts a 3 s pause before the level completes. The last two tests use a plain
 * LevelFixture and inspect instantiated templates without starting a run.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class FinishTests
{
    private sealed class Run : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the level is already loaded when
        /// the sounds are set and the run starts.
        /// </summary>
        public readonly LevelFixture Level = new(LevelFixture.Database(LevelFixture.NewLevel("finish")));
        public Run()
        {
            // Must come before the lookup on the next line, which finds the clip by its name.
            GameClips.Register();
            var clip = NamedAssets.Find<AudioClip>(GameClips.REWARD);
            AudioController.Init(new AudioClips { reward = clip, win = clip }, 2);
            GameController.StartLevel();
        }

        public HeadlessHost Host => Level.Host;
        public LevelSpawner Spawner => LevelController.LevelSpawner!;
        public FirstStageFinishBehavior Finish => Spawner.Finishes[0];
        public BonusStageBehavior Bonus => Spawner.BonusStage!;
        public ChestBehavior Chest => Bonus.chest!;

        /// <summary>Runners stepping onto a point one after another, a few frames apart.</summary>
        public void RunnersOver(Vector3 at, int count, int framesApart = 3)
        {
            for (int i = 0; i < count; i++)
            {
                EngineLoop.Construct(() =>
                {
                    var go = new GameObject("Runner " + i) { layer = CombatLayers.Player };
                    go.AddComponent<CharacterBehavior>();
                    var body = go.AddComponent<CapsuleCollider>();
                    body.center = new Vector3(0f, 0.75f, 0f);
                    // Spreads five runners across the road at x -0.6, -0.3, 0, 0.3 and 0.6, half a
                    // unit past the point.
                    go.transform.position = at + new Vector3(i * 0.3f - 0.6f, 0f, 0.5f);
                });
                // With zero frames apart no step runs between runners, so they are all in place
                // when the triggers are next checked.
                Host.StepFrames(framesApart);
            }
        }

        public void Dispose() => Level.Dispose();
    }

    [Fact]
    public void Five_runners_over_the_first_line_play_its_particles_five_times_and_raise_its_event_five_times_but_shake_the_chest_once()
    {
        using var run = new Run();
        ParticleSystem burst = null!;
        EngineLoop.Construct(() =>
        {
            burst = new GameObject("Burst", run.Finish.transform).AddComponent<ParticleSystem>();
            // Keeps the burst still until the finish line plays it, so the particles counted come
            // from the runners.
            burst.playOnAwake = false;
            // The system is over almost at once, so it can burst anew for the next runner, while
            // the long lifetime keeps earlier particles countable: 5 plays of 3 make 15.
            burst.duration = 0.01f;
            burst.startLifetime = new ParticleRange(100f);
            burst.bursts = [new ParticleBurst(0f, 3)];
        });
        // An empty slot of the template's list is skipped.
        run.Finish.particles.Clear();
        run.Finish.particles.Add(null);
        run.Finish.particles.Add(burst);
        int reached = 0;
        run.Finish.onFinishReached += () => reached++;

        run.RunnersOver(run.Finish.transform.position, 5);
        run.Host.StepFrames(2);

        Assert.Equal(5, reached);
        Assert.Equal(15, burst.particleCount);
        Assert.Equal(2, LevelController.StageId);
        var chest = run.Chest.animator!;
        // The chest may still be blending into the shake when checked, so a running transition is
        // accepted too.
        Assert.True(chest.GetCurrentAnimatorStateInfo(0).IsName("Shaking") || chest.IsInTransition(0));
        Assert.False(chest.GetBool(ChestBehavior.SHAKE_TRIGGER), "a second shake would wait, unused, on the shaking chest");
        Assert.False(run.Chest.IsOpened);
        Assert.Empty(run.Level.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Five_runners_over_the_second_line_open_the_chest_and_pay_once_advance_the_rotation_once_and_complete_3_s_later()
    {
        using var run = new Run();
        run.RunnersOver(run.Finish.transform.position, 1);
        var second = run.Bonus.finish!.transform.position;
        int money = CurrencyController.Get(CurrencyType.Money);

        // Five runners arrive together, then two more a few frames apart, covering repeats within
        // one step and after the chest has opened. The reward of 100 must still be paid once.
        run.RunnersOver(second, 5, framesApart: 0);
        run.RunnersOver(second, 2);
        Assert.True(run.Chest.IsOpened);
        Assert.Equal(money + 100, CurrencyController.Get(CurrencyType.Money));
        Assert.Equal(1, run.Spawner.BonusStageSave.bonusStageId);
        Assert.False(GameController.IsGameplayActive);
        Assert.DoesNotContain(run.Chest, MovementManager.OppositeMovers);
        Assert.False(run.Bonus.finish.finishCollider!.enabled);

        run.Host.StepSeconds(0.5f);
        Assert.True(run.Chest.animator!.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        Assert.True(run.Chest.GetComponent<ChestRig>()!.LidAngle > 90f, "the lid stands open");
        Assert.False(UIController.IsDisplayed<UIComplete>());
        // Brings the total since the opening to just over 3.1 s, past the 3 s pause; at 0.5 s the
        // completion page was not yet up.
        run.Host.StepSeconds(2.6f);
        Assert.True(UIController.IsDisplayed<UIComplete>());
        Assert.Equal(1, GameController.Save.LevelNumber);
        Assert.Empty(run.Level.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void The_last_runner_falling_during_the_chest_pause_completes_the_level_once()
    {
        using var run = new Run();
        run.RunnersOver(run.Finish.transform.position, 1);
        run.RunnersOver(run.Bonus.finish!.transform.position, 1);
        // Stops 1 s into the 3 s pause, with the chest's own completion still waiting.
        run.Host.StepSeconds(1f);
        // What the crowd does when its last character dies after the first line.
        CrowdLinks.Flow!.OnLevelComplete();
        Assert.Equal(1, GameController.Save.LevelNumber);
        // Passes the moment when the waiting completion would have fired. A second completion
        // would have raised the level number to 2.
        run.Host.StepSeconds(3f);
        Assert.Equal(1, GameController.Save.LevelNumber);
        Assert.False(run.Bonus.IsCompletionPending);
    }

    [Fact]
    public void Unloading_in_the_chest_pause_cancels_the_completion_and_no_level_leaves_a_mover_behind()
    {
        using var run = new Run();
        run.RunnersOver(run.Finish.transform.position, 1);
        run.RunnersOver(run.Bonus.finish!.transform.position, 1);
        run.Host.StepSeconds(1f);
        run.Level.Level.UnloadLevel();
        // Four seconds after the opening in total, so a completion that survived the unload would
        // have shown its page and raised the saved level.
        run.Host.StepSeconds(3f);
        Assert.False(UIController.IsDisplayed<UIComplete>());
        Assert.Equal(0, GameController.Save.LevelNumber);
        Assert.Empty(MovementManager.OppositeMovers);

        // A failed level: the chest never opened, the second line never reached.
        run.Level.Level.LoadLevel(0);
        Assert.NotEmpty(MovementManager.OppositeMovers);
        Assert.Contains(run.Chest, MovementManager.OppositeMovers);
        // Opening the chest takes it off the movers, but here it is still closed, so the unload
        // itself has to remove it.
        run.Level.Level.UnloadLevel();
        Assert.Empty(MovementManager.OppositeMovers);
        Assert.Empty(run.Level.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Stripe_colours_repeat_along_the_stripes_and_a_stage_without_colours_keeps_its_own_with_a_warning()
    {
        using var level = new LevelFixture(LevelFixture.Database(LevelFixture.NewLevel("stripes")));
        var red = new Color(1f, 0f, 0f);
        var green = new Color(0f, 1f, 0f);
        var blue = new Color(0f, 0f, 1f);
        // Three colours over four stripes wrap round: stripe 2 takes the third colour, blue, and
        // stripe 3 starts again at red.
        var coloured = Stage("Striped", [red, green, blue]);
        Assert.Equal(red, coloured.stripes[3].sharedMaterial!.color);
        Assert.Equal(blue, coloured.stripes[2].sharedMaterial!.color);
        // Stripes of one colour share a single material object instead of holding equal copies.
        Assert.Same(coloured.stripes[0].sharedMaterial, coloured.stripes[3].sharedMaterial);

        // An empty colour list has nothing to repeat, so the stripes must keep the road material
        // they were built with.
        var plain = Stage("Plain", []);
        Assert.Same(LevelMaterials.Road, plain.stripes[0].sharedMaterial);
        Assert.Single(level.Logs.LinesAt(LogLevel.Warning), "[Bonus Stage]: 'Plain' has 4 stripes and no stripe colours; the stripes keep their own.");
    }

    [Fact]
    public void Nothing_of_the_finish_line_spans_the_road_above_the_runners_heads_where_the_camera_looks_through()
    {
        using var level = new LevelFixture(LevelFixture.Database(LevelFixture.NewLevel("arch")));
        var finish = EngineObject.Instantiate(Template.Find(FinishTemplates.FINISH_LINE)!);
        int checkedParts = 0;
        foreach (var part in finish.GetComponentsInChildren<MeshRenderer>(true))
        {
            // The span of the part's high corners: a bar from post to post has none in the middle.
            float minX = float.MaxValue, maxX = float.MinValue;
            foreach (var vertex in part.mesh!.vertices)
            {
                var world = part.transform.TransformPoint(vertex);
                if (world.Y <= 2f) continue;
                minX = MathF.Min(minX, world.X);
                maxX = MathF.Max(maxX, world.X);
            }
            // A part passes when its high corners lie wholly beyond one road edge: 2.7 to 3.1 is
            // fine, while a bar from -3 to 3 fails.
            if (minX <= maxX) Assert.True(minX > 2.6f || maxX < -2.6f, $"'{part.name}' hangs over the road between x {minX} and {maxX}");
            checkedParts++;
        }
        // Guards against an empty pass: a template with few or no meshes would satisfy the loop
        // without testing much.
        Assert.True(checkedParts > 20);
    }

    /// <summary>
    /// Builds a stage of four road-coloured stripes as a template and returns an instance, since
    /// the colours are expected on the instance's stripes. The name reappears in the warning text.
    /// </summary>
    private static BonusStageBehavior Stage(string name, Color[] colours)
    {
        var template = Template.Register(name, root =>
        {
            var stage = root.AddComponent<BonusStageBehavior>();
            stage.stripesColors.AddRange(colours);
            for (int i = 0; i < 4; i++)
                stage.stripes.Add(Shapes.Add(root.transform, PrimitiveType.Box, LevelMaterials.Road, Vector3.Zero, Vector3.One).GetComponent<MeshRenderer>()!);
        });
        return EngineObject.Instantiate(template).GetComponent<BonusStageBehavior>()!;
    }
}
