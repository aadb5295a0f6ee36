namespace Quorvane.Engine.Audio;

/// <summary>
/// What plays the sources. The engine keeps every source's state (playing, position in the clip) on
/// its own clock, so a back end only mirrors it; with no device the silent one does nothing at all.
/// </summary>
public interface IAudioBackend
{
    /// <summary>The source starts its clip from <see cref="AudioSource.time"/>, heard at this volume (0..1) and pan.</summary>
    void Play(AudioSource source, float volume, float pan);

    void Stop(AudioSource source);

    /// <summary>The listener's global pause (sources that ignore it keep playing).</summary>
    void SetPaused(AudioSource source, bool paused);

    /// <summary>Each frame, for each playing source: its final volume (0..1) and pan (-1 left .. 1 right).</summary>
    void Update(AudioSource source, float volume, float pan);

    /// <summary>The source is gone; drop whatever the back end holds for it.</summary>
    void Release(AudioSource source);
}
