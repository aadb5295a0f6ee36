/*
 * Ties a camera type to a virtual camera and writes straight into that camera's follow, aim and
 * noise stages; the setters do nothing when the view or the stage is absent. A shake is a chain of
 * up to three tweens, each started by the end of the one before. One field holds whichever phase
 * is current, so killing that one ends the chain.
 */
namespace Quorvane;

/// <summary>One view of the camera rig and the shake running on it.</summary>
public sealed class CameraViewCase
{
    public CameraType cameraType;
    public VirtualCamera? view;
    private TweenCase? shakeTweenCase;

    public CameraType CameraType => cameraType;
    public VirtualCamera? View => view;
    internal TweenCase? ShakeTweenCase => shakeTweenCase;

    public void Initialise() { }

    public void SetFollowOffset(Vector3 offset)
    {
        var body = view?.GetStage<FollowBody>();
        if (body is not null) body.followOffset = offset;
    }

    public void SetTrackedObjectOffset(Vector3 offset)
    {
        var aim = view?.GetStage<AimComposer>();
        if (aim is not null) aim.trackedObjectOffset = offset;
    }

    public void SetFov(float fov)
    {
        if (view is not null) view.fieldOfView = fov;
    }

    /// <summary>Ramps the noise up, holds it, and ramps it down; a new shake replaces whichever phase runs.</summary>
    public void Shake(float fadeInTime, float fadeOutTime, float duration, float gain)
    {
        if (shakeTweenCase is not null && !shakeTweenCase.IsCompleted) shakeTweenCase.Kill();
        var noise = view?.GetStage<CameraNoise>();
        if (noise is null) return;
        // With fade-in 0.1, duration 0.5, fade-out 0.2 and gain 2, the amplitude climbs from 0 to
        // 2, holds, then falls to 0 at about 0.8.
        shakeTweenCase = Tween.DoFloat(0f, gain, fadeInTime, v => noise.amplitudeGain = v).OnComplete(() =>
        {
            shakeTweenCase = Tween.DelayedCall(duration, () =>
            {
                shakeTweenCase = Tween.DoFloat(gain, 0f, fadeOutTime, v => noise.amplitudeGain = v);
            });
        });
    }

    internal void KillShake()
    {
        shakeTweenCase.KillActive();
        shakeTweenCase = null;
    }
}
