using System.Numerics;

namespace Quorvane.Engine.Cameras;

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
