using W = Quorvane.ClipSynth.Wave;

namespace Quorvane;

/// <summary>The money's own sounds, made by code: a pick-up on the road and the icons of the currency cloud.</summary>
public static class CurrencyClips
{
    public const string COIN_PICKUP = "Coin Pickup";
    public const string COIN_APPEAR = "Coin Appear";
    public const string COIN_COLLECT = "Coin Collect";

    private static readonly Lazy<AudioClip[]> Clips = new(Make);

    /// <summary>Registers the clips again after each engine reset; the samples are made once.</summary>
    public static void Register()
    {
        foreach (var clip in Clips.Value) NamedAssets.Register(clip.name, clip);
    }

    private static AudioClip[] Make() => new[]
    {
        new ClipSynth(0.16f)
            .Tone(0f, 0.06f, ClipSynth.Note(88), ClipSynth.Note(88), W.Sine, 0.7f, 0.002f, 30f)
            .Tone(0.05f, 0.11f, ClipSynth.Note(95), ClipSynth.Note(95), W.Sine, 0.8f, 0.002f, 22f)
            .Build(COIN_PICKUP, 0.6f),
        new ClipSynth(0.12f)
            .Tone(0f, 0.12f, ClipSynth.Note(84), ClipSynth.Note(91), W.Triangle, 0.6f, 0.004f, 25f)
            .Build(COIN_APPEAR, 0.45f),
        new ClipSynth(0.1f)
            .Tone(0f, 0.1f, ClipSynth.Note(96), ClipSynth.Note(100), W.Sine, 0.8f, 0.002f, 35f)
            .Build(COIN_COLLECT, 0.5f),
    };
}
