using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Plays the engine's sources through the sound device. Every source gets its own alias of a clip's
/// sound, so a clip can overlap itself on several sources; a streamed clip (the music) is fed to an
/// audio stream of the source's own in chunks each frame, wrapping when it loops.
/// </summary>
internal sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private const int StreamChunk = 4096;

    private sealed class Voice
    {
        public readonly Dictionary<AudioClip, Sound> Aliases = new();
        public AudioClip? Clip;
        public Sound Current;
        public AudioStream Stream;
        public bool HasStream;
        public int StreamCursor;
    }

    private readonly Dictionary<AudioSource, Voice> voices = new();
    private readonly Dictionary<AudioClip, Sound> sounds = new();
    private readonly float[] chunk = new float[StreamChunk];

    /// <summary>
    /// Opens the sound device. Device probing can stall for a long time on a machine without sound,
    /// so it runs on a worker with a time limit; with no device the caller keeps the silent back end.
    /// </summary>
    public static RaylibAudio? TryOpen(TimeSpan limit)
    {
        // The probe is quiet: the sound library's own warnings about a missing device are not the player's business.
        QuietAlsa.Install();
        RL.SetTraceLogLevel(TraceLogLevel.None);
        var probe = new Thread(RL.InitAudioDevice) { IsBackground = true, Name = "Audio device probe" };
        probe.Start();
        bool answered = probe.Join(limit);
        RL.SetTraceLogLevel(RaylibPlatform.TraceLevel);
        if (!answered)
        {
            Log.Warning(SilentLine("the sound device did not answer"));
            return null;
        }
        if (!RL.IsAudioDeviceReady())
        {
            Log.Info(SilentLine("no sound device was found"));
            return null;
        }
        RL.SetAudioStreamBufferSizeDefault(StreamChunk);
        return new RaylibAudio();
    }

    public static string SilentLine(string why) => $"Audio: {why}; the game runs silent";

    public void Play(AudioSource source, float volume, float pan)
    {
        var clip = source.clip;
        if (clip is null) return;
        var voice = VoiceOf(source);
        StopVoice(voice);
        voice.Clip = clip;
        // The level is set before the start: the mixer may take the first samples at once.
        if (clip.streamed)
        {
            EnsureStream(voice, clip);
            voice.StreamCursor = (int)(source.time * clip.frequency) % Math.Max(1, clip.samplesCount);
            SetStreamMix(voice, source, volume, pan);
            RL.PlayAudioStream(voice.Stream);
            Feed(voice, source.loop);
            return;
        }
        if (!voice.Aliases.TryGetValue(clip, out var alias))
        {
            alias = RL.LoadSoundAlias(SoundOf(clip));
            voice.Aliases[clip] = alias;
        }
        voice.Current = alias;
        SetSoundMix(voice, source, volume, pan);
        RL.PlaySound(alias);
    }

    public void Stop(AudioSource source)
    {
        if (voices.TryGetValue(source, out var voice)) StopVoice(voice);
    }

    public void SetPaused(AudioSource source, bool paused)
    {
        if (!voices.TryGetValue(source, out var voice) || voice.Clip is null) return;
        if (voice.Clip.streamed)
        {
            if (paused) RL.PauseAudioStream(voice.Stream); else RL.ResumeAudioStream(voice.Stream);
        }
        else if (paused) RL.PauseSound(voice.Current);
        else RL.ResumeSound(voice.Current);
    }

    public void Update(AudioSource source, float volume, float pan)
    {
        if (!voices.TryGetValue(source, out var voice) || voice.Clip is null) return;
        if (voice.Clip.streamed)
        {
            SetStreamMix(voice, source, volume, pan);
            Feed(voice, source.loop);
            return;
        }
        SetSoundMix(voice, source, volume, pan);
    }

    // Raylib's pan runs from 1 (left) to 0 (right).
    private static float RaylibPan(float pan) => 0.5f - pan * 0.5f;

    private static void SetStreamMix(Voice voice, AudioSource source, float volume, float pan)
    {
        RL.SetAudioStreamVolume(voice.Stream, volume);
        RL.SetAudioStreamPitch(voice.Stream, source.pitch);
        RL.SetAudioStreamPan(voice.Stream, RaylibPan(pan));
    }

    private static void SetSoundMix(Voice voice, AudioSource source, float volume, float pan)
    {
        RL.SetSoundVolume(voice.Current, volume);
        RL.SetSoundPitch(voice.Current, source.pitch);
        RL.SetSoundPan(voice.Current, RaylibPan(pan));
    }

    public void Release(AudioSource source)
    {
        if (!voices.Remove(source, out var voice)) return;
        StopVoice(voice);
        foreach (var alias in voice.Aliases.Values) RL.UnloadSoundAlias(alias);
        if (voice.HasStream) RL.UnloadAudioStream(voice.Stream);
    }

    private Voice VoiceOf(AudioSource source)
    {
        if (!voices.TryGetValue(source, out var voice)) voices[source] = voice = new Voice();
        return voice;
    }

    private static void StopVoice(Voice voice)
    {
        if (voice.Clip is null) return;
        if (voice.Clip.streamed) RL.StopAudioStream(voice.Stream);
        else RL.StopSound(voice.Current);
    }

    private static void EnsureStream(Voice voice, AudioClip clip)
    {
        if (voice.HasStream && voice.Stream.SampleRate == (uint)clip.frequency) return;
        if (voice.HasStream) RL.UnloadAudioStream(voice.Stream);
        voice.Stream = RL.LoadAudioStream((uint)clip.frequency, 32, 1);
        voice.HasStream = true;
    }

    private unsafe void Feed(Voice voice, bool loop)
    {
        var clip = voice.Clip!;
        var samples = clip.sampleData;
        while (RL.IsAudioStreamProcessed(voice.Stream))
        {
            for (int i = 0; i < StreamChunk; i++)
            {
                if (voice.StreamCursor >= samples.Length)
                {
                    if (!loop || samples.Length == 0) { chunk[i] = 0f; continue; }
                    voice.StreamCursor = 0;
                }
                chunk[i] = samples[voice.StreamCursor++];
            }
            fixed (float* data = chunk) RL.UpdateAudioStream(voice.Stream, data, StreamChunk);
        }
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        fixed (float* data = clip.sampleData)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samplesCount,
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            };
            sound = RL.LoadSoundFromWave(wave);
        }
        sounds[clip] = sound;
        return sound;
    }

    public void Dispose()
    {
        foreach (var source in voices.Keys.ToArray()) Release(source);
        foreach (var sound in sounds.Values) RL.UnloadSound(sound);
        sounds.Clear();
        RL.CloseAudioDevice();
    }
}
