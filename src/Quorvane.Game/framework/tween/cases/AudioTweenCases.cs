namespace Quorvane;

/// <summary>Fades a sound source's volume; the start volume is read when the tween is created.</summary>
public static class AudioTweenCases
{
    public static TweenCase DOVolume(this AudioSource tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Volume(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public sealed class Volume(AudioSource tweenObject, float resultValue)
        : ComponentFloatTweenCase<AudioSource>(tweenObject, tweenObject.volume, resultValue)
    {
        protected override void Apply(float value) => tweenObject.volume = value;
    }
}
