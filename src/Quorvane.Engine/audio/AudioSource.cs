using System.Numerics;

namespace Quorvane.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Its state (playing, position) runs on the engine's unscaled clock, so it
/// is the same with or without a sound device; the back end only follows it.
/// </summary>
public sealed class AudioSource : Behaviour, ISwapRegistered
{
    private float sourceVolume = 1f;
    private float sourcePitch = 1f;
    private float blend;
    private float spreadAngle;
    private bool playing;
    private int startFrame = -1;
    int ISwapRegistered.registryIndex { get; set; } = -1;

    public AudioClip? clip { get; set; }

    public float volume
    {
        get => sourceVolume;
        set => sourceVolume = Mathf.Clamp01(value);
    }

    /// <summary>Playback speed and pitch together, as on a tape.</summary>
    public float pitch
    {
        get => sourcePitch;
        set => sourcePitch = Mathf.Clamp(value, 0.01f, 3f);
    }

    public bool loop { get; set; }
    public bool mute { get; set; }
    public bool playOnAwake { get; set; } = true;
    public bool ignoreListenerPause { get; set; }

    /// <summary>0 is flat (heard the same everywhere), 1 is fully positional.</summary>
    public float spatialBlend
    {
        get => blend;
        set => blend = Mathf.Clamp01(value);
    }

    public float minDistance { get; set; } = 1f;
    public float maxDistance { get; set; } = 500f;

    /// <summary>Degrees over which a positional sound spreads: 0 pans fully, 360 not at all.</summary>
    public float spread
    {
        get => spreadAngle;
        set => spreadAngle = Mathf.Clamp(value, 0f, 360f);
    }

    public AudioRolloffMode rolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>Volume over distance / <see cref="maxDistance"/>, for <see cref="AudioRolloffMode.Custom"/>.</summary>
    public Func<float, float>? customRolloff { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float time { get; set; }

    public bool isPlaying => playing && (!AudioSystem.paused || ignoreListenerPause);

    internal bool isPlayingIgnoringPause => playing;

    public void Play()
    {
        if (destroyed)
        {
            Log.Error("Cannot play a destroyed audio source");
            return;
        }
        if (clip is null) return;
        if (!isActiveAndEnabled)
        {
            Log.Warning($"Can not play a disabled audio source '{name}'");
            return;
        }
        if (playing) AudioSystem.backend.Stop(this);
        time = 0f;
        playing = true;
        startFrame = Time.frameCount;
        AudioSystem.Start(this);
        if (AudioSystem.paused && !ignoreListenerPause) AudioSystem.backend.SetPaused(this, true);
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        time = 0f;
        AudioSystem.backend.Stop(this);
    }

    /// <summary>The volume the listener hears, before the listener's master volume.</summary>
    public float AttenuatedVolume(Vector3 listenerPosition)
    {
        if (mute) return 0f;
        if (blend <= 0f) return sourceVolume;
        float distance = Vector3.Distance(transform.position, listenerPosition);
        return sourceVolume * Mathf.LerpUnclamped(1f, Rolloff(distance), blend);
    }

    internal float Rolloff(float distance)
    {
        float max = MathF.Max(maxDistance, 0.0001f);
        switch (rolloffMode)
        {
            case AudioRolloffMode.Custom:
                return Mathf.Clamp01(customRolloff?.Invoke(Mathf.Clamp01(distance / max)) ?? 1f);
            case AudioRolloffMode.Linear:
                float min = Mathf.Clamp(minDistance, 0f, max);
                return max <= min ? 1f : Mathf.Clamp01((max - distance) / (max - min));
            default:
                float near = MathF.Max(minDistance, 0.0001f);
                return distance <= near ? 1f : near / distance;
        }
    }

    /// <summary>
    /// Moves the play head on; a clip that ends stops unless it loops. The frame a clip starts in
    /// does not count: the sound has only just begun, and counting it would cut every clip a frame short.
    /// </summary>
    internal void Advance(float seconds)
    {
        if (!playing || clip is null || startFrame == Time.frameCount) return;
        time += seconds * sourcePitch;
        float length = clip.length;
        if (time < length) return;
        if (loop && length > 0f) time %= length;
        else Stop();
    }

    internal override void RunEnable()
    {
        AudioSystem.Register(this);
        base.RunEnable();
        if (playOnAwake) Play();
    }

    internal override void RunDisable()
    {
        Stop();
        AudioSystem.Unregister(this);
        base.RunDisable();
    }

    internal override void RunDestroy()
    {
        Stop();
        AudioSystem.Unregister(this);
        AudioSystem.backend.Release(this);
        base.RunDestroy();
    }
}
