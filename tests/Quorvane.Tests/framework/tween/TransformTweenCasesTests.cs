/*
 * Checks how tweens on a transform choose their start value, pass through intermediate values and
 * end. Each test builds its own host, starts tweens on a fresh object and advances frames by hand,
 * so expected values follow from elapsed time divided by duration. Writes made between steps show
 * what a tween captured earlier and what it overwrites.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class TransformTweenCasesTests
{
    [Fact]
    public void A_tween_created_during_another_ones_delay_starts_from_the_value_at_its_creation()
    {
        using var t = new TweenHost();
        var go = new GameObject("Box");
        go.transform.DOLocalMoveX(10f, 0.5f, delay: 0.2f);
        t.Step();
        var second = go.transform.DOScale(3f, 0.2f);
        go.transform.localScale = new Vector3(2f);
        go.transform.localPosition = new Vector3(4f, 0f, 0f);
        // This step uses up the move's delay and takes the scale halfway from 1 to 3, giving 2.
        // The third step moves X by 0.1 / 0.5 of the way from 0 to 10, giving 2, so the written 4
        // was not taken as the start.
        t.Step();
        Assert.Equal(2f, go.transform.localScale.X, 4);
        t.Step();
        Assert.Equal(3f, go.transform.localScale.X, 4);
        Assert.Equal(2f, go.transform.localPosition.X, 4);
        Assert.False(second.IsActive);
    }

    [Fact]
    public void A_destroyed_target_ends_the_tween_at_its_next_step_without_callbacks()
    {
        using var t = new TweenHost();
        var go = new GameObject("Box");
        bool completed = false;
        var tween = go.transform.DOScale(0f, 1f).OnComplete(() => completed = true);
        t.Step();
        EngineObject.Destroy(go);
        t.Step();
        t.Step();
        Assert.False(tween.IsActive);
        Assert.False(completed);
        Assert.Empty(t.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Euler_tweens_turn_through_the_angles_so_a_full_turn_really_turns()
    {
        using var t = new TweenHost();
        var go = new GameObject("Spinner");
        // A 360-degree turn ends on the orientation it began with, so blending between the two
        // rotations would show no motion. The quarter steps at 90 and 180 prove that the angles
        // themselves are tweened.
        go.transform.DOLocalRotate(new Vector3(0f, 0f, 360f), 1f);
        t.Step(0.25f);
        Assert.Equal(90f, go.transform.localEulerAngles.Z, 2);
        t.Step(0.25f);
        Assert.Equal(180f, go.transform.localEulerAngles.Z, 2);
        t.Step(0.25f);
        t.Step(0.25f);
        Assert.Equal(0f, QuaternionExt.Angle(Quaternion.Identity, go.transform.localRotation), 2);
    }

    [Fact]
    public void Single_axis_moves_leave_the_other_coordinates_free_and_end_exactly_on_the_result()
    {
        using var t = new TweenHost();
        var go = new GameObject("Box");
        go.transform.DOMoveY(2f, 0.3f).SetEasing(Ease.Type.BackOut);
        t.Step();
        // X is changed mid-tween and must survive, since the tween writes Y alone. BackOut
        // overshoots on its way, yet the last step must land on exactly 2.
        go.transform.position = go.transform.position with { X = 5f };
        t.Step(0.2f);
        Assert.Equal(new Vector3(5f, 2f, 0f), go.transform.position);
    }
}
