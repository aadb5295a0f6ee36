namespace Quorvane.Engine.Audio;

/// <summary>
/// Mono 32-bit float samples made by code. A long looping track can be marked streamed, so the back
/// end feeds it in chunks instead of holding it as one sound.
/// </summary>
[NamedAsset]
public sealed class AudioClip
{
    private AudioClip(string name, float[] samples, int frequency, bool streamed)
    {
        this.name = name;
        this.samples = samples;
        this.frequency = frequency;
        this.streamed = streamed;
    }

    public string name { get; }
    public int frequency { get; }
    public int channels => 1;
    public int samplesCount => samples.Length;
    public float length => frequency > 0 ? samples.Length / (float)frequency : 0f;
    public bool streamed { get; }

    /// <summary>The samples, read by the back end; game code makes clips, it does not edit them.</summary>
    internal float[] samples { get; }

    /// <summary>The samples as the audio device reads them.</summary>
    public ReadOnlySpan<float> sampleData => samples;

    public static AudioClip Create(string name, float[] samples, int frequency, bool streamed = false)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "The sample rate must be positive");
        return new AudioClip(name, samples, frequency, streamed);
    }

    public void GetData(float[] target, int offset)
    {
        int count = Math.Min(target.Length, Math.Max(0, samples.Length - offset));
        if (count > 0) Array.Copy(samples, offset, target, 0, count);
    }

    public override string ToString() => name;
}
