namespace Quorvane;

/// <summary>
/// Plays one looping music track; only one source plays at a time. The heard volume is always the
/// music channel x the fade factor x the authored volume, so switching music off and on, or fading
/// in, never loses the track's own level.
/// </summary>
public sealed class MusicSource : Behaviour
{
    public const float DEFAULT_FADE_DURATION = 0.3f;

    private static MusicSource? defaultMusicSource;
    private static MusicSource? activeMusicSource;

    static MusicSource() => EngineServices.OnReset(UnloadStatic);

    public bool activateAutomatically;
    private AudioSource? audioSource;
    private TweenCase? fadeTweenCase;
    private float volumeMultiplier = 1f;
    private float fadeFactor = 1f;
    private bool subscribed;
    private bool initialized;

    public AudioSource? AudioSource => audioSource;
    public float VolumeMultiplier => volumeMultiplier;
    public static MusicSource? ActiveMusicSource => activeMusicSource;
    public static MusicSource? DefaultMusicSource => defaultMusicSource;

    protected override void Awake()
    {
        if (!activateAutomatically) return;
        Init();
        Activate();
    }

    public void Init()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource is null)
        {
            Log.Error($"[MusicSource]: '{name}' has no audio source");
            return;
        }
        audioSource.loop = true;
        audioSource.playOnAwake = false;
        // Read the authored level once: a second Init (the source may wake itself and then be set
        // up by the game controller too) would otherwise take a faded volume for the authored one.
        if (!initialized)
        {
            volumeMultiplier = audioSource.volume;
            fadeFactor = 1f;
            initialized = true;
        }
        ApplyVolume();
        if (subscribed) return;
        AudioController.VolumeChanged += OnVolumeChanged;
        subscribed = true;
    }

    public void Activate()
    {
        if (activeMusicSource == this || audioSource is null) return;
        if (activeMusicSource is not null && Exists(activeMusicSource)) activeMusicSource.Silence();
        audioSource.Play();
        fadeFactor = 0f;
        ApplyVolume();
        Fade(1f, DEFAULT_FADE_DURATION, 0f, null);
        activeMusicSource = this;
    }

    private void Silence()
    {
        fadeTweenCase.KillActive();
        fadeFactor = 0f;
        if (audioSource is null || !Exists(audioSource)) return;
        audioSource.volume = 0f;
        audioSource.Stop();
    }

    public void SetAsDefault() => defaultMusicSource = this;

    public static void ActivateDefault()
    {
        if (defaultMusicSource is null || defaultMusicSource == activeMusicSource) return;
        defaultMusicSource.Activate();
    }

    public bool IsActive() => activeMusicSource == this;

    public void SetVolume(float value)
    {
        fadeFactor = value;
        ApplyVolume();
    }

    /// <summary>Runs the fade factor from where it is to <paramref name="volume"/>.</summary>
    public TweenCase Fade(float volume, float duration, float delay, SimpleCallback? onComplete)
    {
        fadeTweenCase.KillActive();
        fadeTweenCase = Tween.DoFloat(fadeFactor, volume, duration, SetVolume, delay);
        if (onComplete is not null) fadeTweenCase.OnComplete(onComplete);
        return fadeTweenCase;
    }

    private void ApplyVolume()
    {
        if (audioSource is null || !Exists(audioSource)) return;
        audioSource.volume = AudioController.GetVolume(AudioType.Music) * fadeFactor * volumeMultiplier;
    }

    private void OnVolumeChanged(AudioType audioType, float volume)
    {
        // The new channel volume keeps the track's own fade and level: a quiet or faded track must not jump loud.
        if (audioType == AudioType.Music) ApplyVolume();
    }

    public void Unload()
    {
        if (!subscribed) return;
        AudioController.VolumeChanged -= OnVolumeChanged;
        subscribed = false;
    }

    protected override void OnDestroy()
    {
        Unload();
        fadeTweenCase.KillActive();
        if (activeMusicSource == this) activeMusicSource = null;
        // A default that is gone would be "activated" later as a dead object.
        if (defaultMusicSource == this) defaultMusicSource = null;
    }

    public static void UnloadStatic()
    {
        defaultMusicSource = null;
        activeMusicSource = null;
    }
}
