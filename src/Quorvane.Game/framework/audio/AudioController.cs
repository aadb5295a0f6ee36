/*
 * Owns the shared state behind sound playback: the source pool, the volume table, the listener and
 * the 3D settings. Init loads the saved volumes and fills the pool; a play then picks a source,
 * sets its blend and pitch, and lets AudioSourceCase apply the channel volume. New sources take
 * the 3D settings as they are made, so OverrideDefault3DAudioSettings has to run before Init to
 * reach the first ones. AudioSave reads the volumes back through GetVolume when it is flushed.
 */
namespace Quorvane;

/// <summary>
/// Plays the game's short sounds on a growing pool of flat sources and keeps one saved volume per
/// channel. Volumes are always in [0, 1]; a channel never set is at 1.
/// </summary>
public static class AudioController
{
    public const string SAVE_KEY = "audio";
    public const string LISTENER_NAME = "[AUDIO LISTENER]";

    /// <summary>
    /// The most sources the pool grows to: past it a sound takes the source next in turn, cutting its
    /// sound short, as a volley of hits would otherwise keep making sources for sounds nobody tells apart.
    /// </summary>
    public const int MAX_SOURCES = 32;

    private static readonly List<AudioSourceCase> audioSourcesPool = new();
    /// <summary>
    /// Index of the source to take next when the pool is full and busy.
    /// </summary>
    private static int nextInTurn;
    private static AudioClips? audioClips;
    private static AudioListener? audioListener;
    private static AudioSave? save;

    /// <summary>The save record the volumes are written through.</summary>
    internal static AudioSave? Save => save;
    private static float maxDistance = 30f;
    private static float spread = 180f;
    private static AnimationCurve rolloffCurve = DefaultRolloff();
    /// <summary>
    /// Holds just the channels that were loaded or set; GetVolume supplies 1 for the rest.
    /// </summary>
    private static readonly Dictionary<AudioType, float> volumeDictionary = new();

    public static event OnVolumeChangedCallback? VolumeChanged;

    /// <summary>
    /// UnloadStatic leaves the 3D settings alone, so the reset hook restores their defaults itself.
    /// </summary>
    static AudioController() => EngineServices.OnReset(() =>
    {
        UnloadStatic();
        maxDistance = 30f;
        spread = 180f;
        rolloffCurve = DefaultRolloff();
    });

    /// <summary>The clips asset; an empty one when start-up had none, so a play finds no clip rather than crashing.</summary>
    public static AudioClips AudioClips => audioClips ?? Empty;
    public static AudioListener? AudioListener => audioListener;
    public static IReadOnlyList<AudioSourceCase> AudioSourcesPool => audioSourcesPool;

    private static readonly AudioClips Empty = new();

    public static AnimationCurve DefaultRolloff() => new(new Keyframe(0f, 1f), new Keyframe(1f, 0f));

    public static void OverrideDefault3DAudioSettings(float maxDistance, float spread, AnimationCurve? rolloffCurve)
    {
        AudioController.maxDistance = maxDistance;
        AudioController.spread = spread;
        AudioController.rolloffCurve = rolloffCurve ?? DefaultRolloff();
    }

    public static void Init(AudioClips? audioClips, int audioSourcesPoolSize)
    {
        // Without clips the service still comes up whole: the settings page reads volumes and
        // callers may play; they find no clip and log.
        if (audioClips is null) Log.Error("[AudioController]: Audio Clips is NULL! Please assign audio clips scriptable on Audio Controller script.");
        // A new record has null VolumeDatas, so LoadVolumes adds nothing and the channels answer
        // 1.
        save = SaveController.GetSaveObject<AudioSave>(SAVE_KEY) ?? new AudioSave();
        volumeDictionary.Clear();
        LoadVolumes(save.VolumeDatas);
        CreateListener();
        AudioController.audioClips = audioClips;
        audioSourcesPool.Clear();
        for (int i = 0; i < audioSourcesPoolSize; i++) audioSourcesPool.Add(new AudioSourceCase());
    }

    /// <summary>
    /// Bad entries are skipped one by one, so the good ones still load. If a channel appears twice,
    /// the later good entry wins.
    /// </summary>
    private static void LoadVolumes(AudioSave.VolumeData[]? datas)
    {
        if (datas is null) return;
        foreach (var data in datas)
        {
            if (data is null) continue;
            if (!Enum.IsDefined(data.AudioType))
            {
                Log.Warning($"[AudioController]: Saved volume for unknown audio type {(int)data.AudioType} is ignored");
                continue;
            }
            // NaN compares false with every number, so a range clamp alone could let it through.
            if (float.IsNaN(data.Volume))
            {
                Log.Warning($"[AudioController]: Saved {data.AudioType} volume is not a number; using 1");
                continue;
            }
            volumeDictionary[data.AudioType] = Mathf.Clamp01(data.Volume);
        }
    }

    /// <summary>
    /// Does nothing while a listener exists, so repeated calls do not add a second one; a destroyed
    /// listener is replaced.
    /// </summary>
    private static void CreateListener()
    {
        if (EngineObject.Exists(audioListener)) return;
        var listenerObject = new GameObject(LISTENER_NAME);
        EngineObject.DontDestroyOnLoad(listenerObject);
        audioListener = listenerObject.AddComponent<AudioListener>();
    }

    internal static void ApplyPositionalSettings(AudioSource source)
    {
        source.maxDistance = maxDistance;
        source.spread = spread;
        source.rolloffMode = AudioRolloffMode.Custom;
        // Binds to the curve in force now, so a later override does not reach this source.
        source.customRolloff = rolloffCurve.Evaluate;
    }

    public static void PlaySound(AudioClip? clip, float volumePercentage = 1f, float pitch = 1f)
    {
        if (clip is null)
        {
            Log.Error("[AudioController]: Audio clip is null");
            return;
        }
        var sourceCase = GetAudioSource();
        // A pooled source keeps the blend and pitch of its last sound, which may have been
        // positional, so both are set on each play.
        sourceCase.AudioSource.spatialBlend = 0f;
        sourceCase.AudioSource.pitch = pitch;
        sourceCase.Play(clip, volumePercentage, AudioType.Sound);
    }

    public static void PlaySound(AudioClip? clip, Vector3 position, float volumePercentage = 1f, float pitch = 1f)
    {
        if (clip is null)
        {
            Log.Error("[AudioController]: Audio clip is null");
            return;
        }
        var sourceCase = GetAudioSource();
        // The source is placed before it starts, and a blend of 1 makes that position and the
        // rolloff count.
        sourceCase.GameObject.transform.position = position;
        sourceCase.AudioSource.spatialBlend = 1f;
        sourceCase.AudioSource.pitch = pitch;
        sourceCase.Play(clip, volumePercentage, AudioType.Sound);
    }

    /// <summary>
    /// Prefers the first idle source, adds one when all are busy, and at the limit takes busy ones
    /// in rotation. With 32 busy sources and the index at 0, successive calls take 0, 1 and so on
    /// to 31, then 0 again.
    /// </summary>
    private static AudioSourceCase GetAudioSource()
    {
        for (int i = 0; i < audioSourcesPool.Count; i++)
            if (!audioSourcesPool[i].IsPlaying) return audioSourcesPool[i];
        if (audioSourcesPool.Count >= MAX_SOURCES)
        {
            if (nextInTurn >= audioSourcesPool.Count) nextInTurn = 0;
            return audioSourcesPool[nextInTurn++];
        }
        var grown = new AudioSourceCase();
        audioSourcesPool.Add(grown);
        return grown;
    }

    /// <summary>Grows the pool to this many sources (at most <see cref="MAX_SOURCES"/>) before a level runs.</summary>
    public static void Reserve(int count)
    {
        // A target at or below the present pool size adds nothing, and the pool is never shrunk
        // here.
        int target = Math.Min(count, MAX_SOURCES);
        while (audioSourcesPool.Count < target) audioSourcesPool.Add(new AudioSourceCase());
    }

    public static float GetVolume(AudioType audioType) => volumeDictionary.TryGetValue(audioType, out float v) ? v : 1f;

    public static void SetVolume(AudioType audioType, float volume)
    {
        // NaN becomes 1, the same value an unset channel has.
        volume = float.IsNaN(volume) ? 1f : Mathf.Clamp01(volume);
        // Retunes sounds that are already playing; idle sources read the new volume at their next
        // Play.
        for (int i = 0; i < audioSourcesPool.Count; i++)
        {
            var sourceCase = audioSourcesPool[i];
            if (sourceCase.IsPlaying && sourceCase.AudioType == audioType) sourceCase.OverrideVolume(volume, audioType);
        }
        // The table is written before the event is raised, so a subscriber calling GetVolume reads
        // the new value.
        volumeDictionary[audioType] = volume;
        SaveController.MarkAsSaveIsRequired();
        VolumeChanged?.Invoke(audioType, volume);
    }

    /// <summary>
    /// Only full volume counts as active: 0.5 answers false just as 0 does.
    /// </summary>
    public static bool IsAudioTypeActive(AudioType audioType) => GetVolume(audioType) == 1f;

    public static void AttachAudioListener(Transform target)
    {
        // The listener may not exist yet, or may have been destroyed along with the object it was
        // attached to.
        CreateListener();
        var t = audioListener!.transform;
        t.SetParent(target, false);
        t.localPosition = Vector3.Zero;
        t.localRotation = Quaternion.Identity;
    }

    public static void ResetAudioLisenerParent()
    {
        if (!EngineObject.Exists(audioListener)) return;
        // Detaching comes first because persistence across scene loads applies to root objects, so
        // it is marked again once it has no parent.
        audioListener!.transform.SetParent(null);
        EngineObject.DontDestroyOnLoad(audioListener.gameObject);
    }

    /// <summary>
    /// Stopped sources stay in the pool, ready for the next sound.
    /// </summary>
    public static void ReleaseSources()
    {
        for (int i = 0; i < audioSourcesPool.Count; i++)
            if (audioSourcesPool[i].IsPlaying) audioSourcesPool[i].AudioSource.Stop();
    }

    /// <summary>
    /// Afterwards GetVolume answers 1 for each channel until Init or SetVolume fills the table
    /// again.
    /// </summary>
    public static void UnloadStatic()
    {
        audioSourcesPool.Clear();
        nextInTurn = 0;
        audioListener = null;
        save = null;
        audioClips = null;
        VolumeChanged = null;
        volumeDictionary.Clear();
    }
}
