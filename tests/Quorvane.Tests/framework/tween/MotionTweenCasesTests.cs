/*
 * Runs tweens of movement, scale, rotation and component values by hand-made steps, so that the
 * values in between can be checked as well as the ends. A plain Step advances 0.1 s, so a tween of
 * 0.2 s is halfway after one step and done after two. With no easing set, half the time means half
 * the way. Final values are mostly compared without tolerance, because a tween has to land on its
 * result and not merely near it.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class MotionTweenCasesTests
{
    [Fact]
    public void Follow_kinds_end_silently_when_the_target_is_destroyed()
    {
        using var t = new TweenHost();
        var mover = new GameObject("Mover");
        var target = new GameObject("Target");
        // Far enough away that no follow can arrive in the first step, so completed could only be
        // set by the loss of the target.
        target.transform.position = new Vector3(0f, 0f, 100f);
        bool completed = false;
        var tweens = new[]
        {
            mover.transform.DoFollow(target.transform, 1f, 0.1f).OnComplete(() => completed = true),
            mover.transform.DOMove(target.transform, 5f).OnComplete(() => completed = true),
            mover.transform.DOBezierFollow(target.transform, 2f, 0f, 0f, 5f).OnComplete(() => completed = true),
        };
        t.Step();
        EngineObject.Destroy(target);
        t.Step();
        t.Step();
        // The tweens must stop by themselves, yet without calling OnComplete, so code that relies
        // on that callback hears nothing when a target vanishes.
        Assert.All(tweens, tween => Assert.False(tween.IsActive));
        Assert.False(completed);
        Assert.Empty(t.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void DoFollow_chases_at_its_speed_and_completes_within_the_minimum_distance()
    {
        using var t = new TweenHost();
        var mover = new GameObject("Mover");
        var target = new GameObject("Target");
        target.transform.position = new Vector3(3f, 0f, 0f);
        bool completed = false;
        // At speed 10 a step of 0.1 s covers 1 unit. The distance goes from 3 to 2 and then to 1,
        // which is within 1.2, so the mover stops at x = 2 and does not go on to the target at 3.
        mover.transform.DoFollow(target.transform, 10f, 1.2f).OnComplete(() => completed = true);
        t.Step(0.1f);
        Assert.Equal(1f, mover.transform.position.X, 4);
        Assert.False(completed);
        t.Step(0.1f);
        t.Step(0.1f);
        Assert.True(completed);
        Assert.Equal(2f, mover.transform.position.X, 4);
    }

    [Fact]
    public void DOMove_to_a_transform_ends_where_the_target_has_moved_to()
    {
        using var t = new TweenHost();
        var mover = new GameObject("Mover");
        var target = new GameObject("Target");
        mover.transform.DOMove(target.transform, 0.2f);
        t.Step();
        // Moved halfway through the tween: the end point is read from the target while the tween
        // runs, not fixed at its start.
        target.transform.position = new Vector3(4f, 1f, 0f);
        t.Step();
        Assert.Equal(new Vector3(4f, 1f, 0f), mover.transform.position);
    }

    [Fact]
    public void A_quadratic_arc_passes_its_midpoint_and_lands_on_the_result()
    {
        using var t = new TweenHost();
        var go = new GameObject("Coin");
        var control = new Vector3(0f, 4f, 2f);
        var end = new Vector3(0f, 0f, 4f);
        go.transform.DOBezierMove(end, control, 0.2f);
        t.Step();
        // A quadratic curve at half progress is (start + 2 * control + end) / 4, here (0, 2, 2),
        // so the path bends toward the control point without reaching it.
        var expectedMid = (Vector3.Zero + 2f * control + end) / 4f;
        Assert.True(Vector3.Distance(expectedMid, go.transform.position) < 1e-4f, go.transform.position.ToString());
        t.Step();
        Assert.Equal(end, go.transform.position);
    }

    [Fact]
    public void Push_scale_reaches_the_first_scale_then_ends_on_the_second()
    {
        using var t = new TweenHost();
        var go = new GameObject("Pop");
        // Two phases of 0.2 s run one after the other, so the peak of 1.5 falls after two steps
        // and the final 0 after four.
        go.transform.DOPushScale(1.5f, 0f, 0.2f, 0.2f, Ease.Type.QuadOut, Ease.Type.QuadIn);
        t.Step();
        t.Step();
        Assert.Equal(1.5f, go.transform.localScale.X, 4);
        t.Step();
        t.Step();
        Assert.Equal(Vector3.Zero, go.transform.localScale);
    }

    [Fact]
    public void Ping_pong_scale_peaks_halfway_and_ends_on_the_minimum()
    {
        using var t = new TweenHost();
        var go = new GameObject("Pulse");
        // The 0.2 s cover the way up and back together, so the maximum is reached after a single
        // step.
        go.transform.DOPingPongScale(1f, 2f, 0.2f);
        t.Step();
        Assert.Equal(2f, go.transform.localScale.Y, 4);
        t.Step();
        Assert.Equal(Vector3.One, go.transform.localScale);
    }

    [Fact]
    public void A_shake_jitters_within_its_magnitude_and_settles_back()
    {
        using var t = new TweenHost();
        var go = new GameObject("Camera");
        go.transform.localPosition = new Vector3(1f, 2f, 3f);
        go.transform.DOShake(0.5f, 0.3f);
        t.Step();
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 3f), go.transform.localPosition) <= 0.5f);
        // Four steps make 0.4 s, past the 0.3 s of the shake, and the position must then be
        // exactly the starting one, with no offset left over.
        t.StepMany(3);
        Assert.Equal(new Vector3(1f, 2f, 3f), go.transform.localPosition);
    }

    [Theory]
    [InlineData(LookAtType.Right, 90f)]
    [InlineData(LookAtType.Up, 0f)]
    public void Look_at_2D_turns_the_chosen_axis_toward_the_point(LookAtType type, float expectedZ)
    {
        using var t = new TweenHost();
        var go = new GameObject("Arrow");
        // The point lies straight up from the origin: the right axis needs a quarter turn to face
        // it, while the up axis already does.
        go.transform.DOLookAt2D(new Vector3(0f, 5f, 0f), type, 0.1f);
        t.Step();
        Assert.Equal(expectedZ, go.transform.eulerAngles.Z, 2);
    }

    [Fact]
    public void Material_camera_volume_and_layer_weight_tweens_start_from_the_current_value_and_end_exactly()
    {
        using var t = new TweenHost();
        var material = new Material("Flash", Color.white);
        material.SetFloat("_Glow", 2f);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.volume = 0.2f;
        var animator = new GameObject("Body").AddComponent<Animator>();
        var controller = new AnimatorController("body");
        controller.AddLayer("Base");
        // The first layer added has index 0, so this one is layer 1, and 0.2 is the weight its
        // tween has to start from.
        controller.AddLayer("Arms", 0.2f);
        animator.runtimeAnimatorController = controller;
        material.DOColor(Material.EmissionProperty, new Color(1f, 0f, 0f), 0.2f);
        material.DoFloat("_Glow", 4f, 0.2f);
        camera.DOFieldOfView(80f, 0.2f);
        source.DOVolume(0.6f, 0.2f);
        animator.DOLayerWeight(1, 0.6f, 0.2f);
        t.Step();
        // Halfway values prove the starting points: the glow goes from 2 to 4 through 3, and
        // volume and layer weight from 0.2 to 0.6 through 0.4. The field of view passes 70 on its
        // way to 80, so it began at the camera's default of 60.
        Assert.Equal(new Color(0.5f, 0f, 0f, 1f), material.GetColor(Material.EmissionProperty));
        Assert.Equal(3f, material.GetFloat("_Glow"), 4);
        Assert.Equal(70f, camera.fieldOfView, 3);
        Assert.Equal(0.4f, source.volume, 4);
        Assert.Equal(0.4f, animator.GetLayerWeight(1), 4);
        t.Step();
        Assert.Equal(new Color(1f, 0f, 0f), material.GetColor(Material.EmissionProperty));
        Assert.Equal(80f, camera.fieldOfView);
        Assert.Equal(0.6f, source.volume);
        Assert.Equal(0.6f, animator.GetLayerWeight(1));
    }

    [Fact]
    public void DOAction_passes_start_result_and_eased_progress()
    {
        using var t = new TweenHost();
        var seen = new List<float>();
        SystemTweenCases.DOAction<int>(null, (a, b, p) => seen.Add(a + (b - a) * p), 0, 10, 0.2f).SetEasing(Ease.Type.QuadIn);
        t.Step();
        t.Step();
        // QuadIn turns half progress into 0.25, hence 2.5. The second step calls the action twice
        // with the final value, so an action must bear being run again at full progress.
        Assert.Equal(new[] { 2.5f, 10f, 10f }, seen);
    }
}
