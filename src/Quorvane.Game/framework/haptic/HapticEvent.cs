namespace Quorvane;

/// <summary>One pulse of a pattern; times in seconds from the pattern's start.</summary>
public sealed class HapticEvent
{
    public float Intensity;
    public float Sharpness;
    public float StartTime;
    public float Duration;

    public HapticEvent() { }

    public HapticEvent(float intensity, float sharpness, float startTime, float duration)
    {
        Intensity = intensity;
        Sharpness = sharpness;
        StartTime = startTime;
        Duration = duration;
    }
}
