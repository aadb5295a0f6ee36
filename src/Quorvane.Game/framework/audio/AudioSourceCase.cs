/*
 * Pairs one persistent object with its source for AudioController's pool. Play records the channel
 * and the clip's share as it starts the sound, so OverrideVolume can rescale it when the channel
 * changes.
 */
namespace Quorvane;

/// <summary>One pooled sound source, with the channel and the volume share of the last sound played on it.</summary>
public sealed class AudioSourceCase
{
    public const string OBJECT_NAME = "[AUDIO SOURCE OBJECT]";

    private readonly AudioSource audioSource;
    private AudioType audioType;
    /// <summary>
    /// Kept apart from the source's volume, which already has the channel multiplied in.
    /// </summary>
    private float clipVolume;
    private readonly GameObject gameObject;

    public AudioSourceCase()
    {
        gameObject = new GameObject(OBJECT_NAME);
        EngineObject.DontDestroyOnLoad(gameObject);
        audioSource = gameObject.AddComponent<AudioSource>();
        audioSource.playOnAwake = false;
        AudioController.ApplyPositionalSettings(audioSource);
    }

    public AudioSource AudioSource => audioSource;
    public GameObject GameObject => gameObject;
    public AudioType AudioType => audioType;
    public float ClipVolume => clipVolume;
    public bool IsPlaying => EngineObject.Exists(audioSource) && audioSource.isPlaying;

    public void Play(AudioClip clip, float volumePercentage, AudioType type)
    {
        audioType = type;
        clipVolume = volumePercentage;
        audioSource.clip = clip;
        // A channel at 0.5 and a share of 0.8 give 0.4.
        audioSource.volume = AudioController.GetVolume(type) * volumePercentage;
        audioSource.Play();
    }

    public void OverrideVolume(float volume, AudioType type)
    {
        // The source may now hold a sound of another channel, which this change must not touch.
        if (audioType != type) return;
        audioSource.volume = clipVolume * volume;
    }
}
