namespace Quorvane.Engine.Audio;

/// <summary>
/// The ears of the scene: positional sources are heard from its transform. One is expected; with
/// several, the last enabled one listens. <see cref="pause"/> holds every source that does not ignore it.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private static float masterVolume = 1f;

    static AudioListener() => EngineServices.OnReset(() =>
    {
        current = null;
        masterVolume = 1f;
        AudioSystem.SetPause(false);
    });

    public static AudioListener? current { get; private set; }

    public static bool pause
    {
        get => AudioSystem.paused;
        set => AudioSystem.SetPause(value);
    }

    public static float volume
    {
        get => masterVolume;
        set => masterVolume = Mathf.Clamp01(value);
    }

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this) current = null;
    }
}
