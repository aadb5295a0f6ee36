/*
 * Tests how a camera brain picks one of several virtual cameras and moves the real camera to it.
 * Each test builds a rig of camera, brain and target, adds views that follow and look at that
 * target, steps the host and then reads the real camera's transform. The camera changes only as
 * the host steps, so a change to a priority, the target or a stage shows after the next step and
 * not before.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class VirtualCameraTests
{
    private sealed class Rig
    {
        public readonly Camera Camera;
        public readonly CameraBrain Brain;
        public readonly Transform Target;

        public Rig(float blend = 1f)
        {
            var go = new GameObject("Main Camera");
            Camera = go.AddComponent<Camera>();
            Brain = go.AddComponent<CameraBrain>();
            Brain.defaultBlend = blend;
            Target = new GameObject("target").transform;
        }

        /// <summary>
        /// The body and aim stages are components on the view's own object, which is why tests can
        /// fetch them later with GetStage. Follow and look-at share one target, so moving Target
        /// affects both the placing and the turning.
        /// </summary>
        public VirtualCamera View(string name, int priority, Vector3 offset, float fov = 40f)
        {
            var go = new GameObject(name);
            var view = go.AddComponent<VirtualCamera>();
            view.priority = priority;
            view.fieldOfView = fov;
            view.follow = view.lookAt = Target;
            go.AddComponent<FollowBody>().followOffset = offset;
            go.AddComponent<AimComposer>();
            return view;
        }
    }

    [Fact]
    public void The_highest_priority_view_drives_the_camera_and_equal_priorities_go_to_the_newest()
    {
        using var host = new HeadlessHost();
        // A blend time of 0 makes a change of view complete within one step, so exact positions
        // can be compared.
        var rig = new Rig(blend: 0f);
        var low = rig.View("low", 5, new Vector3(0, 1, -1), 30f);
        var high = rig.View("high", 50, new Vector3(0, 10, -10), 50f);
        host.Step();
        Assert.Same(high, rig.Brain.ActiveView);
        Assert.Equal(new Vector3(0, 10, -10), rig.Camera.transform.position);
        Assert.Equal(50f, rig.Camera.fieldOfView);

        low.priority = 50;
        host.Step();
        // Raising a priority to a tie does not take the camera away from the current view.
        // Switching the view off and on makes it the newest, and then it wins the tie.
        Assert.Same(high, rig.Brain.ActiveView);
        low.enabled = false;
        low.enabled = true;
        host.Step();
        Assert.Same(low, rig.Brain.ActiveView);
        Assert.Equal(30f, rig.Camera.fieldOfView);
    }

    [Fact]
    public void Follow_offset_places_and_the_aim_offset_turns_the_camera()
    {
        using var host = new HeadlessHost();
        var rig = new Rig();
        var view = rig.View("v", 10, new Vector3(0, 4, -7));
        view.GetStage<AimComposer>()!.trackedObjectOffset = new Vector3(0, 4, 7);
        rig.Target.position = new Vector3(2, 0, 30);
        host.Step();
        // The position is the target plus the follow offset: (2, 0, 30) + (0, 4, -7). The aim
        // point is (2, 0, 30) + (0, 4, 7) = (2, 4, 37), level with the camera and straight ahead,
        // so forward is +Z.
        Assert.Equal(new Vector3(2, 4, 23), rig.Camera.transform.position);
        var forward = rig.Camera.transform.forward;
        Assert.Equal(1f, forward.Z, 4);
        Assert.Equal(0f, forward.Y, 4);
    }

    [Fact]
    public void A_change_of_view_blends_and_re_enabling_the_brain_cuts()
    {
        using var host = new HeadlessHost();
        var rig = new Rig(blend: 1f);
        var a = rig.View("a", 10, new Vector3(0, 0, -10));
        var b = rig.View("b", 5, new Vector3(10, 0, -10));
        host.Step();
        Assert.Equal(0f, rig.Camera.transform.position.X);

        b.priority = 20;
        host.StepSeconds(0.5f);
        Assert.True(rig.Brain.IsBlending);
        float x = rig.Camera.transform.position.X;
        // Half of the one-second blend has passed on the way from x = 0 to x = 10. The wide range
        // leaves room for an easing curve and frame rounding.
        Assert.InRange(x, 3f, 7f);
        host.StepSeconds(0.6f);
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(10f, rig.Camera.transform.position.X, 4);

        rig.Brain.enabled = false;
        a.priority = 30;
        host.Step();
        // With the brain off, nothing drives the camera, so it stays at 10 although view a now has
        // the highest priority.
        Assert.Equal(10f, rig.Camera.transform.position.X, 4);
        rig.Brain.enabled = true;
        host.Step();
        // A restarted brain has no earlier view to blend from, so it cuts straight to view a.
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(0f, rig.Camera.transform.position.X, 4);
    }

    [Fact]
    public void Damping_eases_after_the_target_but_the_first_frame_and_a_brain_restart_jump()
    {
        using var host = new HeadlessHost();
        var rig = new Rig();
        var view = rig.View("v", 10, new Vector3(0, 0, -5));
        view.GetStage<FollowBody>()!.damping = new Vector3(0, 0, 1f);
        rig.Target.position = new Vector3(0, 0, 20);
        host.Step();
        // The first frame has no earlier position to ease from, so damping is skipped and the
        // camera lands at 20 - 5 = 15.
        Assert.Equal(15f, rig.Camera.transform.position.Z, 4);

        rig.Target.position = new Vector3(0, 0, 40);
        host.Step();
        // The undamped goal is now 40 - 5 = 35. One frame must move the camera off 15 without
        // getting there.
        Assert.InRange(rig.Camera.transform.position.Z, 15.1f, 34f);

        // No step is needed between off and on; the toggle alone makes the next frame jump to 35.
        rig.Brain.enabled = false;
        rig.Brain.enabled = true;
        host.Step();
        Assert.Equal(35f, rig.Camera.transform.position.Z, 4);
    }

    [Fact]
    public void Noise_shakes_only_with_a_gain()
    {
        using var host = new HeadlessHost();
        var rig = new Rig();
        var view = rig.View("v", 10, new Vector3(0, 0, -5));
        var noise = view.gameObject.AddComponent<CameraNoise>();
        // Until amplitudeGain is set, the noise stage must leave the position exactly as it was,
        // hence the comparison without a tolerance.
        host.StepFrames(10);
        Assert.Equal(new Vector3(0, 0, -5), rig.Camera.transform.position);
        noise.amplitudeGain = 2f;
        host.StepFrames(3);
        Assert.NotEqual(new Vector3(0, 0, -5), rig.Camera.transform.position);
        // The shake has to be visible yet stay within one unit of the resting place.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, -5), rig.Camera.transform.position), 0.0001f, 1f);
    }
}
