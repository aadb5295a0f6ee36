/*
 * Decides whether, how loudly and at what pitch a clip plays, then hands it to AudioController's
 * pool or to the handler's own source. Without advanced settings a play goes straight to the pool
 * at pitch 1; with them it first passes the delay check and the pitch ramp. Init and Unload
 * bracket the subscription that keeps the own source in step with its channel.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>
/// Per-use sound settings: a channel and volume share, and (with advanced settings) a minimum delay
/// between plays, a pitch that climbs in steps while plays come quickly, and an optional own source.
/// </summary>
public sealed class AudioClipHandler
{
    public AudioType audioType = AudioType.Music;
    [ContentRange(0, 1)] public float clipVolume = 1f;
    public bool advancedSettings;
    [ContentRange(0, 10)] public float minDelay;
    public bool dynamicPitch;
    [ContentRange(0.1, 3)] public DuoFloat pitchRange = new(0.8f, 1.2f);
    [ContentRange(1, 100)] public int pitchSteps = 10;
    [ContentRange(0, 60)] public float pitchResetTime = 1f;

    /// <summary>A scene source to play on instead of the pool; set by code, never by content.</summary>
    [JsonIgnore]
    public AudioSource? customAudioSource;

    /// <summary>
    /// Starts at the lowest float so the first play passes the delay check.
    /// </summary>
    private float lastPlayedTime = float.MinValue;
    private int currentPitchStep;
    /// <summary>
    /// Holds a deadline rather than a past time: a play after it restarts the pitch ramp.
    /// </summary>
    private float lastPitchStepTime;
    private TweenCase? volumeCase;
    private bool subscribed;

    /// <summary>
    /// The flag keeps repeated calls from subscribing twice.
    /// </summary>
    public void Init()
    {
        if (!subscribed) AudioController.VolumeChanged += OnVolumeChanged;
        subscribed = true;
        lastPlayedTime = float.MinValue;
    }

    public void Unload()
    {
        if (subscribed) AudioController.VolumeChanged -= OnVolumeChanged;
        subscribed = false;
        volumeCase.KillActive();
    }

    public void Play(AudioClip? clip)
    {
        if (!advancedSettings)
        {
            AudioController.PlaySound(clip, clipVolume, 1f);
            return;
        }
        if (!TryNextPitch(out float pitch)) return;
        if (PlayOnCustomSource(clip, pitch)) return;
        AudioController.PlaySound(clip, clipVolume, pitch);
    }

    public void Play(AudioClip? clip, Vector3 position)
    {
        if (!advancedSettings)
        {
            AudioController.PlaySound(clip, position, clipVolume, 1f);
            return;
        }
        if (!TryNextPitch(out float pitch)) return;
        if (PlayOnCustomSource(clip, pitch)) return;
        AudioController.PlaySound(clip, position, clipVolume, pitch);
    }

    /// <summary>False while the minimum delay since the last play has not passed.</summary>
    private bool TryNextPitch(out float pitch)
    {
        pitch = 1f;
        float now = Time.time;
        // With minDelay 0.5 and a last play at 10, a play at 10.3 is refused and changes no state;
        // one at 10.5 passes.
        if (now < lastPlayedTime + minDelay) return false;
        lastPlayedTime = now;
        if (!dynamicPitch) return true;
        // With the default settings, a play after the deadline gets step 0 and pitch 0.8; the next
        // within one second gets step 1, fraction 0.1 and pitch 0.84.
        currentPitchStep += 1;
        if (now > lastPitchStepTime) currentPitchStep = 0;
        lastPitchStepTime = now + pitchResetTime;
        // With no steps there is no ramp: every play stays at the low end.
        float fraction = pitchSteps > 0 ? currentPitchStep / (float)pitchSteps : 0f;
        pitch = pitchRange.Lerp(fraction);
        return true;
    }

    /// <summary>
    /// True means the play is dealt with, even when the own source was destroyed, so the caller
    /// does not fall back to the pool.
    /// </summary>
    private bool PlayOnCustomSource(AudioClip? clip, float pitch)
    {
        if (customAudioSource is null) return false;
        if (!EngineObject.Exists(customAudioSource))
        {
            Log.Error("[AudioController]: The handler's own audio source was destroyed");
            return true;
        }
        customAudioSource.clip = clip;
        customAudioSource.volume = AudioController.GetVolume(audioType) * clipVolume;
        customAudioSource.pitch = pitch;
        customAudioSource.Play();
        return true;
    }

    /// <summary>
    /// Kills the running fade first, so two fades do not write clipVolume in turn.
    /// </summary>
    public TweenCase? DoVolume(float volume, float duration)
    {
        if (!advancedSettings || customAudioSource is null) return null;
        volumeCase.KillActive();
        volumeCase = Tween.DoFloat(clipVolume, volume, duration, StepVolume);
        return volumeCase;
    }

    /// <summary>
    /// Writes the share back to clipVolume, so later plays and channel changes build on the faded
    /// value.
    /// </summary>
    private void StepVolume(float value)
    {
        clipVolume = value;
        if (EngineObject.Exists(customAudioSource)) customAudioSource!.volume = AudioController.GetVolume(audioType) * clipVolume;
    }

    public void StopPlaying()
    {
        if (advancedSettings && EngineObject.Exists(customAudioSource)) customAudioSource!.Stop();
    }

    /// <summary>
    /// Pooled sources are not handled here, since AudioController.SetVolume adjusts those itself.
    /// </summary>
    public void OnVolumeChanged(AudioType audioType, float volume)
    {
        if (!advancedSettings || customAudioSource is null || audioType != this.audioType) return;
        if (EngineObject.Exists(customAudioSource)) customAudioSource.volume = clipVolume * volume;
    }
}
