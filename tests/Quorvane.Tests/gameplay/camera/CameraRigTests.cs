/*
 * Tests the camera rig: which view is live, how its follow offset and noise are animated, and what
 * happens when it is destroyed. Rig builds a headless scene with a tween runner, one camera object
 * and a chosen number of views, then exposes the first view and its stages. Tests call the static
 * CameraRigController, which acts on the rig that is awake, and step the host to let blends,
 * pulses and shakes advance. Each Rig must be disposed before the next one is made.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CameraRigTests
{
    private sealed class Rig : IDisposable
    {
        public readonly HeadlessHost Host = new();
        /// <summary>
        /// Field initializers run before the constructor body, so capture is already on when the
        /// rig wakes and logs its errors.
        /// </summary>
        public readonly LogCapture Logs = new();
        public readonly CameraRigController Controller;
        public readonly VirtualCamera View;
        public readonly FollowBody Body;
        public readonly CameraNoise Noise;
        public readonly GameObject CameraObject;

        public Rig(int views = 1, CameraType[]? types = null)
        {
            // A list of types decides the number of views; without one, all views share the
            // Gameplay type, which is how the duplicate case is produced.
            if (types is not null) views = types.Length;
            new GameObject("Tween").AddComponent<Tween>().Init(300, 30, 20, false);
            CameraRigController controller = null!;
            VirtualCamera view = null!;
            // The whole scene is built inside one Construct call so that the view list is assigned
            // before the controller wakes and picks its first view.
            EngineLoop.Construct(() =>
            {
                var go = new GameObject("Main Camera");
                go.AddComponent<Camera>();
                go.AddComponent<CameraBrain>();
                controller = go.AddComponent<CameraRigController>();
                var cases = new CameraViewCase[views];
                for (int i = 0; i < views; i++)
                {
                    var v = new GameObject("View " + i);
                    cases[i] = new CameraViewCase { cameraType = types?[i] ?? CameraType.Gameplay, view = v.AddComponent<VirtualCamera>() };
                    // This offset is the starting point that the pulse test measures against.
                    v.AddComponent<FollowBody>().followOffset = new Vector3(0f, 10f, -10f);
                    v.AddComponent<AimComposer>();
                    v.AddComponent<CameraNoise>();
                }
                view = cases[0].view!;
                controller.views = cases;
            });
            Controller = controller;
            View = view;
            Body = view.GetStage<FollowBody>()!;
            Noise = view.GetStage<CameraNoise>()!;
            CameraObject = controller.gameObject;
        }

        public void Dispose()
        {
            Logs.Dispose();
            Host.Dispose();
        }
    }

    [Fact]
    public void Waking_activates_the_first_view_and_enabling_it_again_changes_nothing()
    {
        using var rig = new Rig(views: 2);
        Assert.Same(rig.View, CameraRigController.ActiveView!.View);
        Assert.Equal(CameraRigController.ACTIVE_CAMERA_PRIORITY, rig.View.priority);
        Assert.Same(rig.Body, CameraRigController.FollowComponent);
        Assert.Equal(["[Camera Rig]: Two views have the camera type Gameplay; the first is kept."], rig.Logs.LinesAt(LogLevel.Error));

        // A marker priority shows whether the second enable does any work; a real switch would
        // overwrite the 55.
        rig.View.priority = 55;
        CameraRigController.EnableCamera(CameraType.Gameplay);
        Assert.Equal(55, rig.View.priority);
    }

    [Fact]
    public void Switching_between_views_of_two_types_leaves_only_the_new_one_up_and_the_camera_follows_it()
    {
        // The game ships one type; the rig is keyed by type, so any second value is a second view.
        const CameraType Other = (CameraType)1;
        using var rig = new Rig(types: [CameraType.Gameplay, Other]);
        var gameplay = CameraRigController.GetCamera(CameraType.Gameplay)!.View!;
        var other = CameraRigController.GetCamera(Other)!.View!;
        var brain = rig.CameraObject.GetComponent<CameraBrain>()!;
        // Without a blend the brain cuts to the new view, so one frame is enough to check it.
        brain.defaultBlend = 0f;
        CameraRigController.SetMainTarget(new GameObject("Crowd").transform);

        // Going there, back and there again also shows that a view which has been idle can become
        // live again.
        foreach (var (type, live, idle) in new[] { (Other, other, gameplay), (CameraType.Gameplay, gameplay, other), (Other, other, gameplay) })
        {
            CameraRigController.EnableCamera(type);
            rig.Host.Step();
            Assert.Equal(CameraRigController.ACTIVE_CAMERA_PRIORITY, live.priority);
            Assert.Equal(CameraRigController.UNACTIVE_CAMERA_PRIORITY, idle.priority);
            Assert.Same(live, brain.ActiveView);
            Assert.Same(live.GetStage<FollowBody>(), CameraRigController.FollowComponent);
        }
    }

    [Fact]
    public void The_gameplay_preset_replaces_the_level_record_and_the_target_is_jumped_to()
    {
        using var rig = new Rig();
        var target = new GameObject("crowd").transform;
        target.position = new Vector3(0f, 0f, 40f);
        CameraRigController.SetMainTarget(target);
        var view = CameraRigController.ActiveView!;
        view.SetFollowOffset(new Vector3(0f, 20f, -20f));
        view.SetTrackedObjectOffset(new Vector3(0f, 0f, 7f));
        view.SetFov(40f);
        rig.Host.Step();
        // Target Z 40 plus offset -20 gives 20 after a single frame, so the camera jumps to a new
        // target and does not glide from the origin.
        Assert.Equal(new Vector3(0f, 20f, 20f), rig.CameraObject.transform.position);

        // The preset must win over the three values set by hand above, including the field of
        // view.
        CameraRigController.CameraGameplay();
        rig.Host.Step();
        Assert.Equal(50f, rig.CameraObject.GetComponent<Camera>()!.fieldOfView);
        Assert.Equal(new Vector3(-1.5f, 4f, -7f), rig.Body.followOffset);
        Assert.Equal(new Vector3(2.2f, -2.6f, 15f), rig.View.GetStage<AimComposer>()!.trackedObjectOffset);
    }

    /// <summary>
    /// Offset Y goes from 10 to 20 and back. It is part way at 0.4 s, full at 0.85 s, still full at
    /// 2.75 s and home by 3.65 s. The callback has run once when the push is complete and does not
    /// run again on the return.
    /// </summary>
    [Fact]
    public void Expand_pushes_out_to_twice_the_offset_holds_and_comes_back()
    {
        using var rig = new Rig();
        int called = 0;
        CameraRigController.Expand(2f, () => called++);
        var start = new Vector3(0f, 10f, -10f);
        rig.Host.StepSeconds(0.4f);
        Assert.InRange(rig.Body.followOffset.Y, 12f, 18f);
        rig.Host.StepSeconds(0.45f);
        Assert.Equal(start * 2f, rig.Body.followOffset);
        Assert.Equal(1, called);
        rig.Host.StepSeconds(1.9f);
        Assert.Equal(start * 2f, rig.Body.followOffset);
        rig.Host.StepSeconds(0.9f);
        Assert.Equal(start, rig.Body.followOffset);
        Assert.Equal(1, called);
    }

    /// <summary>
    /// The second shake starts at 0.5 s, while the first holds its gain at 3. One frame later the
    /// gain must be near 0, so the new ramp does not begin from the old level. Its 0.4 s rise, 0.5
    /// s hold and 0.2 s fall add up to 1.1 s, and the last check comes just after that.
    /// </summary>
    [Fact]
    public void A_second_shake_during_the_hold_restarts_from_a_ramp_up()
    {
        using var rig = new Rig();
        var view = CameraRigController.ActiveView!;
        view.Shake(0.2f, 0.2f, 1f, 3f);
        rig.Host.StepSeconds(0.5f);
        Assert.Equal(3f, rig.Noise.amplitudeGain);

        view.Shake(0.4f, 0.2f, 0.5f, 2f);
        rig.Host.Step();
        Assert.InRange(rig.Noise.amplitudeGain, 0f, 0.2f);
        rig.Host.StepSeconds(0.5f);
        Assert.Equal(2f, rig.Noise.amplitudeGain);
        rig.Host.StepSeconds(0.65f);
        Assert.Equal(0f, rig.Noise.amplitudeGain);
    }

    /// <summary>
    /// The views are objects of their own and outlive the camera object, so a pulse or shake left
    /// running would still change them.
    /// </summary>
    [Fact]
    public void Destroying_the_rig_stops_its_pulse_and_shake()
    {
        using var rig = new Rig();
        CameraRigController.Expand(0.5f, null);
        CameraRigController.ActiveView!.Shake(0.5f, 0.5f, 1f, 2f);
        // At 0.3 s both animations are still under way, so there is something to stop.
        rig.Host.StepSeconds(0.3f);
        EngineObject.Destroy(rig.CameraObject);
        rig.Host.Step();
        // Values are noted after the frame that completes the destruction; two more seconds must
        // not change them.
        var offset = rig.Body.followOffset;
        float gain = rig.Noise.amplitudeGain;
        rig.Host.StepSeconds(2f);
        Assert.Equal(offset, rig.Body.followOffset);
        Assert.Equal(gain, rig.Noise.amplitudeGain);
    }
}
