namespace Quorvane.Engine.Audio;

/// <summary>The back end with no sound device: the engine's own state is all there is.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public static readonly SilentAudioBackend Instance = new();

    public void Play(AudioSource source, float volume, float pan) { }
    public void Stop(AudioSource source) { }
    public void SetPaused(AudioSource source, bool paused) { }
    public void Update(AudioSource source, float volume, float pan) { }
    public void Release(AudioSource source) { }
}
