/*
 * Pairs a duration with a strength for Haptic.Play; left unset, they are 0.05 seconds and 0.
 */
namespace Quorvane;

/// <summary>One vibration: seconds and strength (0..1).</summary>
public sealed class HapticData
{
    public float Duration = 0.05f;
    public float Intensity;

    public HapticData() { }

    public HapticData(float duration, float intensity)
    {
        Duration = duration;
        Intensity = intensity;
    }
}
