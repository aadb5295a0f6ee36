using System.Numerics;

namespace Quorvane.Engine.Audio;

/// <summary>
/// Runs every enabled source once a frame on the unscaled clock and hands the back end each playing
/// source's heard volume and pan.
/// </summary>
public static class AudioSystem
{
    private static readonly SwapRegistry<AudioSource> Sources = new();

    static AudioSystem() => EngineServices.OnReset(() =>
    {
        Sources.Clear();
        paused = false;
    });

    /// <summary>Set by the host; it survives engine resets, since the device outlives any one game.</summary>
    public static IAudioBackend backend { get; set; } = SilentAudioBackend.Instance;

    public static bool paused { get; private set; }

    public static int sourceCount => Sources.Count;

    internal static void Register(AudioSource source) => Sources.Add(source);

    internal static void Unregister(AudioSource source) => Sources.Remove(source);

    internal static void SetPause(bool value)
    {
        if (paused == value) return;
        paused = value;
        for (int i = 0; i < Sources.Count; i++)
        {
            var s = Sources[i];
            if (!s.ignoreListenerPause && s.isPlayingIgnoringPause) backend.SetPaused(s, value);
        }
    }

    /// <summary>One frame of audio: play heads move, ended clips stop, the back end gets the mix.</summary>
    public static void Step(float unscaledDelta)
    {
        // Walk from the end: a clip that ends here does not change the list, but a callback might.
        for (int i = Sources.Count - 1; i >= 0; i--)
        {
            if (i >= Sources.Count) continue;
            var s = Sources[i];
            if (!s.isPlaying) continue;
            s.Advance(unscaledDelta);
            if (!s.isPlaying) continue;
            Mix(s, out float volume, out float pan);
            backend.Update(s, volume, pan);
        }
    }

    /// <summary>A source starts: the back end gets its mix with the start, so the first sound out is already at its level.</summary>
    internal static void Start(AudioSource s)
    {
        Mix(s, out float volume, out float pan);
        backend.Play(s, volume, pan);
    }

    private static void Mix(AudioSource s, out float volume, out float pan)
    {
        var listener = AudioListener.current;
        var ears = listener is not null ? listener.transform.position : Vector3.Zero;
        var right = listener is not null ? listener.transform.right : Vector3.UnitX;
        volume = s.AttenuatedVolume(ears) * AudioListener.volume;
        pan = Pan(s, ears, right);
    }

    private static float Pan(AudioSource s, Vector3 ears, Vector3 right)
    {
        if (s.spatialBlend <= 0f) return 0f;
        var offset = s.transform.position - ears;
        float distance = offset.Length();
        if (distance < 0.0001f) return 0f;
        float side = Vector3.Dot(offset / distance, right);
        return Mathf.Clamp(side * (1f - s.spread / 360f) * s.spatialBlend, -1f, 1f);
    }
}
