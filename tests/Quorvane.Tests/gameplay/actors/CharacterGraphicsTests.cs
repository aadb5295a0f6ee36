/*
 * Runs humanoid and gun characters in a headless crowd and checks what their visuals do over time:
 * hit flash, recoil, pose slot, falling, removal, animator states and idles. Each test builds a
 * CrowdFixture, names a character template, starts a level, then acts and advances the fixture's
 * host by a chosen amount of game time. Nothing moves between steps, so the step lengths are
 * picked to land inside an effect or just past its end.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CharacterGraphicsTests
{
    /// <summary>
    /// Sets the template before StartLevel, because the level's first character is requested from
    /// the fixture during that call. Without the template the fixture would build a bare
    /// CharacterBehavior and the cast would throw.
    /// </summary>
    private static HumanoidCharacterBehavior Humanoid(CrowdFixture f)
    {
        f.CharacterTemplate = CharacterTemplates.HUMANOID;
        f.Player.StartLevel(CharacterType.Humanoid);
        return (HumanoidCharacterBehavior)f[0];
    }

    [Fact]
    public void A_hit_flashes_the_body_red_once_and_the_body_then_rejoins_the_shared_material()
    {
        using var f = new CrowdFixture();
        var c = Humanoid(f);
        var g = c.characterGraphicsBehavior!;
        // Taken before the hit, so the later identity checks can tell a private flash material
        // from the one the renderers share.
        var shared = g.BodyMaterial;
        c.TakeDamage(1f, Vector3.Zero);
        Assert.True(g.IsFlashing);
        Assert.NotSame(shared, g.BodyMaterial);
        f.Host.StepSeconds(0.05f);
        var mid = g.BodyMaterial!.GetColor(CharacterGraphicsBehavior.EMISSION_COLOR);
        Assert.True(mid.r > 0.2f);
        c.TakeDamage(1f, Vector3.Zero);
        // By now about 0.17 s have passed since the first hit and 0.12 s since the second. The
        // flash must be over on both counts, so a second hit cannot prolong it past this point.
        f.Host.StepSeconds(0.12f);
        Assert.False(g.IsFlashing);
        Assert.Same(shared, g.BodyMaterial);
        foreach (var r in g.bodyRenderers) Assert.Same(shared, r.sharedMaterial);
    }

    [Fact]
    public void A_shot_during_a_recoil_starts_no_second_one_and_the_body_comes_home()
    {
        using var f = new CrowdFixture();
        var c = Humanoid(f);
        var g = c.characterGraphicsBehavior!;
        var home = g.body!.localPosition;
        g.DoShootingImpact(0.3f, 0.1f, null);
        f.Host.StepSeconds(0.05f);
        float z = g.body.localPosition.Z;
        Assert.True(z < home.Z);
        // Sent while the first recoil is still displaced, with larger arguments. About 0.15 s
        // after the first call the body must be exactly home, which fails if this call starts a
        // recoil of its own or takes the displaced position as home.
        g.DoShootingImpact(1f, 1f, null);
        f.Host.StepSeconds(0.1f);
        Assert.False(g.IsRecoiling);
        Assert.Equal(home, g.body.localPosition);
    }

    [Fact]
    public void A_gun_without_a_pose_holds_the_default_pose()
    {
        using var f = new CrowdFixture();
        f.AddGun(new GunData { id = "posed", poseAnimation = HumanoidClips.RiflePose });
        var c = Humanoid(f);
        var slot = c.characterGraphicsBehavior!.AnimatorOverride!;
        // StartLevel equips default_gun, whose data sets no poseAnimation, so the slot must fall
        // back to the default clip.
        Assert.Same(HumanoidClips.DefaultPose, slot[CharacterAnimations.POSE_SLOT]);
        f.Player.ChangeGun("posed");
        Assert.Same(HumanoidClips.RiflePose, slot[CharacterAnimations.POSE_SLOT]);
    }

    [Fact]
    public void A_body_that_fell_and_is_initialised_again_has_its_layers_and_rim_back()
    {
        using var f = new CrowdFixture();
        var c = Humanoid(f);
        var g = c.characterGraphicsBehavior!;
        // Falling drops layer 1 to weight zero and the death overlay turns the rim keyword off.
        // Both have to be undone by Init, or a reused body would come back without them.
        g.PlayDyingAnimation();
        g.DoDeathOverlayColor();
        Assert.Equal(0f, g.animator!.GetLayerWeight(1));
        Assert.False(g.BodyMaterial!.IsKeywordEnabled(CharacterGraphicsBehavior.RIM_KEYWORD));
        g.Init();
        Assert.Equal(1f, g.animator.GetLayerWeight(1));
        Assert.Equal(1f, g.animator.GetLayerWeight(2));
        // BodyMaterial is read again after Init rather than kept in a local, so the check holds
        // for whichever material the body now uses.
        Assert.True(g.BodyMaterial!.IsKeywordEnabled(CharacterGraphicsBehavior.RIM_KEYWORD));
        Assert.Equal(Color.clear, g.BodyMaterial.GetColor(CharacterGraphicsBehavior.EMISSION_COLOR));
    }

    [Fact]
    public void A_humanoid_falls_and_is_removed_three_seconds_later_once()
    {
        using var f = new CrowdFixture();
        var c = Humanoid(f);
        // A second character keeps the crowd from emptying, so the death of the first must not
        // count as a failed run.
        f.Player.AddCharacter(f.GetDefaultCharacter(CharacterType.Humanoid));
        c.Die();
        // The repeated call must change nothing: the count goes from two to one and stays there.
        c.Die();
        Assert.Equal(1, f.Player.CharactersCount);
        Assert.True(c.IsRemovalPending);
        f.Host.StepSeconds(0.5f);
        Assert.True(c.characterGraphicsBehavior!.animator!.GetCurrentAnimatorStateInfo(0).IsName("Dying"));
        // Brings the total to about 3.1 s, just past the three-second removal.
        f.Host.StepSeconds(2.6f);
        Assert.False(EngineObject.Exists(c));
        Assert.Equal(0, f.Fails);
    }

    [Fact]
    public void A_humanoid_destroyed_while_falling_leaves_no_pending_removal()
    {
        using var f = new CrowdFixture();
        var c = Humanoid(f);
        c.Die();
        EngineObject.Destroy(c.gameObject);
        f.Host.Step();
        Assert.False(c.IsRemovalPending);
        // Runs beyond the moment the removal would have fired, so a leftover callback touching the
        // destroyed object would show up in the captured log.
        f.Host.StepSeconds(3.5f);
        Assert.DoesNotContain(f.Logs.Lines, l => l.Contains("destroyed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_humanoid_runs_while_the_crowd_moves_and_aims_while_it_shoots()
    {
        using var f = new CrowdFixture();
        var c = Humanoid(f);
        var animator = c.characterGraphicsBehavior!.animator!;
        f.Player.SetIsMovingForward(true);
        f.Player.StartShooting();
        f.Host.StepSeconds(0.5f);
        // Layer 0 carries the movement state and layer 1 the arms' state, so running and aiming
        // are checked independently.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Run"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(1).IsName("Aim"));
        f.Player.SetIsMovingForward(false);
        f.Player.StopShooting();
        f.Host.StepSeconds(0.5f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(1).IsName("Carry"));
    }

    [Fact]
    public void Gun_character_idles_never_repeat_one_after_the_other()
    {
        using var f = new CrowdFixture();
        f.CharacterTemplate = CharacterTemplates.GUN_CHARACTER;
        f.Player.StartLevel(CharacterType.Generic);
        var c = (GunCharacterBehavior)f[0];
        var seen = new List<int>();
        bool wasPlaying = false;
        // Allows at most 14,400 frames of 1/30 s, which is eight minutes of game time, and stops
        // early once six idles have started.
        for (int i = 0; i < 8 * 60 * 30 && seen.Count < 6; i++)
        {
            f.Host.Step(1f / 30f);
            // Records an index only on the frame an idle begins. Without the wasPlaying test one
            // idle would be added on every frame it lasts and look like a repeat.
            if (c.IsIdlePlaying && !wasPlaying) seen.Add(c.LastIdleIndex);
            wasPlaying = c.IsIdlePlaying;
        }
        Assert.True(seen.Count >= 6);
        for (int i = 1; i < seen.Count; i++) Assert.NotEqual(seen[i - 1], seen[i]);
        foreach (int index in seen) Assert.InRange(index, 1, 4);
        Assert.InRange(c.NextIdleTime, 10f, 25f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_gun_character_turning_a_full_circle_comes_back_to_its_hover_without_spinning_back(int idle)
    {
        using var f = new CrowdFixture();
        f.CharacterTemplate = CharacterTemplates.GUN_CHARACTER;
        f.Player.StartLevel(CharacterType.Generic);
        var c = (GunCharacterBehavior)f[0];
        var pivot = c.transform.Find("Hover")!;
        c.animator!.SetInteger(GunCharacterBehavior.IDLE_INDEX, idle);
        var last = pivot.rotation;
        float fastest = 0f;
        for (int i = 0; i < 120; i++)
        {
            f.Host.Step(1f / 60f);
            // Clears the index after six steps, when the idle is already under way, so that it
            // plays once and then returns to the resting state instead of starting again.
            if (i == 5) c.animator.SetInteger(GunCharacterBehavior.IDLE_INDEX, 0);
            fastest = MathF.Max(fastest, QuaternionExt.Angle(last, pivot.rotation));
            last = pivot.rotation;
        }
        Assert.True(c.animator.GetCurrentAnimatorStateInfo(0).IsName(CharacterAnimations.NEW_STATE));
        // The lower bound proves the pivot turned at all. The upper bound catches a blend that
        // unwinds the finished circle, since that would squeeze a large rotation into a few
        // frames.
        Assert.InRange(fastest, 1f, 15f);
    }
}
