/*
 * Drives a source supplied by the caller: the constructor gives it the clip, OnComplete times the
 * end callback from the clip's length, and Stop ends both the sound and that timer.
 */
using System.Collections;

namespace Quorvane;

/// <summary>A caller's own source wrapped with its channel, an end callback and fades.</summary>
public sealed class AudioCase
{
    public readonly AudioSource source;
    public readonly AudioType type;
    public AudioCallback? onAudioEnded;
    public Coroutine? endCoroutine;

    public AudioCase(AudioClip clip, AudioSource source, AudioType type)
    {
        this.source = source;
        this.type = type;
        source.clip = clip;
    }

    public void Play() => source.Play();

    /// <summary>
    /// Cancels the pending wait even when the source is already destroyed.
    /// </summary>
    public void Stop()
    {
        if (EngineObject.Exists(source)) source.Stop();
        Tween.StopCustomCoroutine(endCoroutine);
        endCoroutine = null;
    }

    /// <summary>
    /// The wait counts from this call, not from Play; a source without a clip waits zero seconds.
    /// </summary>
    public void OnComplete(AudioCallback callback)
    {
        onAudioEnded = callback;
        endCoroutine = Tween.InvokeCoroutine(WaitForEnd(source.clip?.length ?? 0f));
    }

    private IEnumerator WaitForEnd(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        onAudioEnded?.Invoke();
    }

    public TweenCase FadeIn(float volume, float time) => source.DOVolume(volume, time);

    public TweenCase FadeOut(float volume, float time, bool stop)
    {
        var fade = source.DOVolume(volume, time);
        if (stop) fade.OnComplete(Stop);
        return fade;
    }
}
