namespace Quorvane;

/// <summary>
/// A tiny additive synthesizer: tones with pitch sweeps and envelopes, and filtered noise, mixed
/// into one mono buffer and normalised. Every sound of the game is made with it at start-up.
/// </summary>
internal sealed class ClipSynth
{
    public const int Rate = 22050;

    public enum Wave { Sine, Triangle, Soft, Saw }

    private readonly float[] buffer;
    private uint noise = 0x1234567u;

    public ClipSynth(float seconds) => buffer = new float[Math.Max(1, (int)(seconds * Rate))];

    public float Seconds => buffer.Length / (float)Rate;

    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>
    /// A tone from <paramref name="from"/> Hz sliding (exponentially) to <paramref name="to"/> Hz, with a
    /// linear attack, an exponential decay (per second) and a short fade at its end so it never clicks.
    /// </summary>
    public ClipSynth Tone(float start, float length, float from, float to, Wave wave, float gain,
        float attack = 0.005f, float decay = 0f, float vibrato = 0f)
    {
        int first = (int)(start * Rate);
        int count = (int)(length * Rate);
        // Both the sweep and the decay are exponential, so each is one multiplication a sample.
        double f = from;
        double sweep = Math.Pow(to / from, 1.0 / Math.Max(1, count));
        double fall = Math.Exp(-decay / Rate);
        double level = 1.0;
        double phase = 0;
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            float t = i / (float)Rate;
            double hz = vibrato > 0f ? f * (1f + 0.012f * MathF.Sin(t * MathF.PI * 2f * vibrato)) : f;
            phase += hz / Rate;
            buffer[first + i] += Shape(wave, (float)(phase - Math.Floor(phase))) * gain * (float)level * Edges(t, length, attack);
            f *= sweep;
            level *= fall;
        }
        return this;
    }

    /// <summary>Noise through a one-pole low-pass (<paramref name="brightness"/> 0..1) with the same envelope.</summary>
    public ClipSynth Noise(float start, float length, float gain, float brightness, float decay = 0f, float attack = 0.002f)
    {
        int first = (int)(start * Rate);
        int count = (int)(length * Rate);
        double fall = Math.Exp(-decay / Rate);
        double level = 1.0;
        float low = 0f;
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            float t = i / (float)Rate;
            low += (NextNoise() - low) * brightness;
            buffer[first + i] += low * gain * (float)level * Edges(t, length, attack);
            level *= fall;
        }
        return this;
    }

    public AudioClip Build(string name, float peak, bool streamed = false)
    {
        float max = 0f;
        foreach (float s in buffer) max = MathF.Max(max, MathF.Abs(s));
        if (max > 0f)
        {
            float scale = peak / max;
            for (int i = 0; i < buffer.Length; i++) buffer[i] *= scale;
        }
        return AudioClip.Create(name, buffer, Rate, streamed);
    }

    /// <summary>A linear attack, and a short fade at the very end so no tone stops with a click.</summary>
    private static float Edges(float t, float length, float attack)
    {
        float a = attack > 0f && t < attack ? t / attack : 1f;
        float tail = length - t;
        return tail < 0.006f ? a * MathF.Max(0f, tail / 0.006f) : a;
    }

    private static float Shape(Wave wave, float p)
    {
        float angle = p * MathF.PI * 2f;
        return wave switch
        {
            Wave.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            // A rounded square: full-bodied without the buzz of a hard edge.
            Wave.Soft => MathF.Tanh(2.5f * MathF.Sin(angle)) * 0.8f,
            // The first few harmonics of a saw, soft enough for a voice.
            Wave.Saw => (MathF.Sin(angle) + MathF.Sin(2f * angle) / 2f + MathF.Sin(3f * angle) / 3f + MathF.Sin(4f * angle) / 4f) * 0.55f,
            _ => MathF.Sin(angle),
        };
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise >> 8) * (2f / 16777216f) - 1f;
    }
}
