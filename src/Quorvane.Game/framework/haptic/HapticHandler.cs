namespace Quorvane;

/// <summary>
/// Designer-set vibration: a duration and intensity, and (with advanced settings) a minimum delay
/// and an intensity that ramps up while requests come quickly. Times are real seconds since
/// start-up, so they stay comparable across scene reloads.
/// </summary>
public sealed class HapticHandler
{
    public float duration = 0.1f;
    public float intensity;
    public bool advancedSettings;
    public float minDelay;
    public bool dynamicIntensity;
    public DuoFloat intensityRange = new(0.2f, 1.0f);
    public int intensitySteps = 10;
    public float intensityResetTime = 1.0f;

    private float lastPlayedTime = float.MinValue;
    private int currentIntensityStep;
    private float lastIntensityStepTime;

    public void Play()
    {
        if (!advancedSettings)
        {
            Haptic.Play(duration, intensity);
            return;
        }
        float now = Time.realtimeSinceStartup;
        if (now < lastPlayedTime + minDelay) return;
        lastPlayedTime = now;
        if (!dynamicIntensity)
        {
            Haptic.Play(duration, intensity);
            return;
        }
        currentIntensityStep += 1;
        if (now > lastIntensityStepTime) currentIntensityStep = 0;
        lastIntensityStepTime = now + intensityResetTime;
        float fraction = intensitySteps > 0 ? currentIntensityStep / (float)intensitySteps : 0f;
        Haptic.Play(duration, intensityRange.Lerp(fraction));
    }
}
