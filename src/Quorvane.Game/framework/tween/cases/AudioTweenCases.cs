namespace Quorvane;

/// <summary>Fades a sound source's volume; the start volume is read when the tween is created.</summary>
public static class AudioTweenCases
{
    public static TweenCase DOVolume(this AudioSource tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Volume(tweenObject, resultValue), time, delay, unscaledTime, updateMethod);

    public sealed class Volume : TweenCaseFunction<AudioSource, float>
    {
        public Volume(AudioSource tweenObject, float resultValue) : base(tweenObject, resultValue)
        {
            parentObject = tweenObject.gameObject;
            startValue = tweenObject.volume;
        }

        public override bool Validate() => EngineObject.Exists(tweenObject);
        public override void Invoke(float deltaTime) => tweenObject.volume = startValue + (resultValue - startValue) * Interpolate(state);
        public override void DefaultComplete() => tweenObject.volume = resultValue;
    }
}
