using W = Quorvane.ClipSynth.Wave;

namespace Quorvane;

/// <summary>
/// The money's own picture and sounds, made by code. The sprite is named after the currency type so
/// that an inline "&lt;sprite name=Money&gt;" tag finds it.
/// </summary>
public static class CurrencyArt
{
    public const string MONEY_SPRITE = "Money";
    public const string COIN_PICKUP_CLIP = "Coin Pickup";
    public const string COIN_APPEAR_CLIP = "Coin Appear";
    public const string COIN_COLLECT_CLIP = "Coin Collect";

    private const int CoinSize = 96;

    private static readonly Lazy<Texture2D> Coin = new(DrawCoin);
    private static readonly Lazy<AudioClip[]> Clips = new(MakeClips);

    /// <summary>Registers the sprite and clips again after each engine reset; they are drawn once.</summary>
    public static void Register()
    {
        Sprite.Register(MONEY_SPRITE, Coin.Value);
        foreach (var clip in Clips.Value) NamedAssets.Register(clip.name, clip);
    }

    // A gold disc with a darker rim, a raised inner face and a soft highlight towards the top left.
    private static Texture2D DrawCoin()
    {
        var texture = new Texture2D(CoinSize, CoinSize);
        var rim = new Color(0.86f, 0.55f, 0.08f);
        var face = new Color(1f, 0.80f, 0.18f);
        var shine = new Color(1f, 0.96f, 0.70f);
        float centre = (CoinSize - 1) * 0.5f;
        float outer = CoinSize * 0.5f - 1f;
        float inner = outer * 0.74f;
        for (int y = 0; y < CoinSize; y++)
        {
            for (int x = 0; x < CoinSize; x++)
            {
                float dx = x - centre, dy = y - centre;
                float distance = MathF.Sqrt(dx * dx + dy * dy);
                float alpha = Math.Clamp(outer - distance + 0.5f, 0f, 1f);
                if (alpha <= 0f) continue;
                float faceBlend = Math.Clamp(inner - distance + 0.5f, 0f, 1f);
                var colour = Color.Lerp(rim, face, faceBlend);
                float highlight = Math.Clamp(1f - Vector2.Distance(new Vector2(dx, dy), new Vector2(-0.3f * outer, 0.35f * outer)) / (outer * 0.6f), 0f, 1f);
                colour = Color.Lerp(colour, shine, highlight * 0.6f * faceBlend);
                colour.a = alpha;
                texture.SetPixel(x, y, colour);
            }
        }
        return texture;
    }

    private static AudioClip[] MakeClips() => new[]
    {
        new ClipSynth(0.16f)
            .Tone(0f, 0.06f, ClipSynth.Note(88), ClipSynth.Note(88), W.Sine, 0.7f, 0.002f, 30f)
            .Tone(0.05f, 0.11f, ClipSynth.Note(95), ClipSynth.Note(95), W.Sine, 0.8f, 0.002f, 22f)
            .Build(COIN_PICKUP_CLIP, 0.6f),
        new ClipSynth(0.12f)
            .Tone(0f, 0.12f, ClipSynth.Note(84), ClipSynth.Note(91), W.Triangle, 0.6f, 0.004f, 25f)
            .Build(COIN_APPEAR_CLIP, 0.45f),
        new ClipSynth(0.1f)
            .Tone(0f, 0.1f, ClipSynth.Note(96), ClipSynth.Note(100), W.Sine, 0.8f, 0.002f, 35f)
            .Build(COIN_COLLECT_CLIP, 0.5f),
    };
}
