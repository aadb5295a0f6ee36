using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A part of a virtual camera's pipeline, on the view's own object.</summary>
public abstract class CameraStage : Behaviour;

/// <summary>Keeps the view at a world offset from its follow target, each axis easing in over its damping time.</summary>
public sealed class FollowBody : CameraStage
{
    public Vector3 followOffset { get; set; } = new(0f, 20f, -20f);

    /// <summary>Seconds to close most of the gap on each axis; 0 follows rigidly.</summary>
    public Vector3 damping { get; set; } = Vector3.Zero;

    /// <summary>The next position; a negative <paramref name="deltaTime"/> jumps straight to the goal.</summary>
    internal Vector3 Place(Vector3 current, Vector3 target, float deltaTime)
    {
        var goal = target + followOffset;
        if (deltaTime < 0f) return goal;
        return new Vector3(
            Damp(current.X, goal.X, damping.X, deltaTime),
            Damp(current.Y, goal.Y, damping.Y, deltaTime),
            Damp(current.Z, goal.Z, damping.Z, deltaTime));
    }

    // Exponential approach that closes 99% of the gap in the damping time, whatever the frame rate.
    private static float Damp(float current, float goal, float time, float deltaTime)
    {
        if (time <= 0f || deltaTime <= 0f) return time <= 0f ? goal : current;
        float k = 1f - MathF.Exp(-4.6f * deltaTime / time);
        return current + (goal - current) * k;
    }
}

/// <summary>Turns the view toward its look-at target shifted by a world offset.</summary>
public sealed class AimComposer : CameraStage
{
    public Vector3 trackedObjectOffset { get; set; }

    internal Quaternion Aim(Vector3 from, Vector3 target)
    {
        var dir = target + trackedObjectOffset - from;
        return dir.LengthSquared() < 1e-10f ? transform.rotation : QuaternionExt.LookRotation(dir, Vector3.UnitY);
    }
}

/// <summary>
/// Smooth pseudo-random shake of position and angle. <see cref="amplitudeGain"/> scales it (0 is
/// still); <see cref="frequencyGain"/> scales its speed.
/// </summary>
public sealed class CameraNoise : CameraStage
{
    public float amplitudeGain { get; set; }
    public float frequencyGain { get; set; } = 1f;

    /// <summary>Metres of drift at gain 1.</summary>
    public float positionAmplitude { get; set; } = 0.15f;

    /// <summary>Degrees of wobble at gain 1.</summary>
    public float angleAmplitude { get; set; } = 1.2f;

    internal CameraPose Apply(in CameraPose pose)
    {
        if (amplitudeGain == 0f) return pose;
        float t = Time.time * frequencyGain;
        var offset = new Vector3(Wave(t, 1.3f, 0.1f), Wave(t, 1.7f, 2.3f), Wave(t, 1.1f, 4.1f)) * (positionAmplitude * amplitudeGain);
        var angles = new Vector3(Wave(t, 2.1f, 1.7f), Wave(t, 1.9f, 3.9f), Wave(t, 1.5f, 5.3f)) * (angleAmplitude * amplitudeGain);
        return pose with { position = pose.position + offset, rotation = Quaternion.Concatenate(QuaternionExt.Euler(angles), pose.rotation) };
    }

    // Two incommensurate sines read as noise and stay in -1..1.
    private static float Wave(float t, float speed, float phase)
        => 0.6f * MathF.Sin(t * speed * 6.283f + phase) + 0.4f * MathF.Sin(t * speed * 15.7f + phase * 2.7f);
}
