/*
 * Builds the sound set from ClipSynth calls and registers it by name. Prepare can start the work
 * early; Register reads the shared array, so later registrations reuse the same clips. Each maker
 * layers tones and noise into one buffer, with times in seconds and pitches in hertz, often
 * converted from MIDI notes. Build then scales the mix to its peak argument, so the gains set the
 * balance between layers and the peak sets the final level.
 */
using W = Quorvane.ClipSynth.Wave;

namespace Quorvane;

/// <summary>
/// The game's sounds, synthesized once per process and registered by name for content to use.
/// </summary>
public static class GameClips
{
    public const string BUTTON = "Button Click";
    public const string HIT = "Object Hit";
    public const string SHOT = "Gun Shot";
    public const string SMASH = "Obstacle Smash";
    public const string BUFF = "Buff";
    public const string DEBUFF = "Debuff";
    public const string WIN = "Win";
    public const string LOSE = "Lose";
    public const string HEAL = "Heal";
    public const string REWARD = "Reward";
    public const string SPIN = "Spin";
    public const string SPIN_REWARD = "Spin Reward";
    /// <summary>
    /// The trailing space is part of the name: the index is appended, giving "Scream 1".
    /// </summary>
    public const string SCREAM = "Scream ";
    public const string MUSIC = "Music";

    private static readonly MadeOnce<AudioClip[]> All = new(Make);

    /// <summary>
    /// Starts making the samples on a worker, so they are ready by the time the content asks for them
    /// and the window opens meanwhile; <see cref="Register"/> waits for them if they are not.
    /// </summary>
    public static void Prepare() => All.Prepare();

    /// <summary>Registers every clip with the named assets (again after each engine reset; the samples are made once).</summary>
    public static void Register()
    {
        foreach (var clip in All.Value) NamedAssets.Register(clip.name, clip);
    }

    /// <summary>
    /// Clips are registered under their names, so these have to differ; the screams get theirs from
    /// the first argument.
    /// </summary>
    private static AudioClip[] Make() => new[]
    {
        Button(), Hit(), Shot(), Smash(), Buff(), Debuff(), Win(), Lose(), Heal(), Reward(), Spin(), SpinReward(),
        Scream(1, 760f, 330f, 5.5f), Scream(2, 640f, 280f, 6.5f), Scream(3, 880f, 420f, 7f),
        Music(),
    };

    /// <summary>
    /// The second tone runs an octave above the first and decays twice as fast, so it colours
    /// mainly the onset.
    /// </summary>
    private static AudioClip Button() => new ClipSynth(0.07f)
        .Tone(0f, 0.07f, 1320f, 880f, W.Sine, 1f, 0.002f, 45f)
        .Tone(0f, 0.03f, 2640f, 1760f, W.Sine, 0.25f, 0.001f, 90f)
        .Build(BUTTON, 0.7f);

    private static AudioClip Hit() => new ClipSynth(0.12f)
        .Tone(0f, 0.12f, 260f, 120f, W.Sine, 1f, 0.002f, 30f)
        .Noise(0f, 0.06f, 0.5f, 0.35f, 60f)
        .Build(HIT, 0.6f);

    private static AudioClip Shot() => new ClipSynth(0.09f)
        .Tone(0f, 0.09f, 1100f, 380f, W.Soft, 0.6f, 0.001f, 40f)
        .Noise(0f, 0.04f, 0.5f, 0.6f, 90f)
        .Build(SHOT, 0.55f);

    /// <summary>
    /// Three layers: a falling low thud, long dull noise, and a brighter burst that starts 0.02 s
    /// in.
    /// </summary>
    private static AudioClip Smash() => new ClipSynth(0.45f)
        .Tone(0f, 0.3f, 140f, 45f, W.Sine, 1f, 0.002f, 12f)
        .Noise(0f, 0.45f, 0.9f, 0.25f, 9f)
        .Noise(0.02f, 0.15f, 0.5f, 0.8f, 25f)
        .Build(SMASH, 0.8f);

    private static AudioClip Buff()
    {
        var s = new ClipSynth(0.45f);
        int[] notes = { 72, 76, 79, 84 };
        // Each note starts 0.07 s after the last and is shortened by as much, so all ring to the
        // buffer's end: the fourth starts at 0.21 and lasts 0.24.
        for (int i = 0; i < notes.Length; i++)
            s.Tone(i * 0.07f, 0.45f - i * 0.07f, ClipSynth.Note(notes[i]), ClipSynth.Note(notes[i]), W.Triangle, 0.8f, 0.004f, 7f);
        return s.Build(BUFF, 0.7f);
    }

    private static AudioClip Debuff()
    {
        var s = new ClipSynth(0.5f);
        int[] notes = { 76, 72, 69, 64 };
        // The notes step downwards, and each also sags by 1.5 percent, about a quarter of a
        // semitone.
        for (int i = 0; i < notes.Length; i++)
            s.Tone(i * 0.09f, 0.5f - i * 0.09f, ClipSynth.Note(notes[i]), ClipSynth.Note(notes[i]) * 0.985f, W.Soft, 0.5f, 0.004f, 8f);
        return s.Build(DEBUFF, 0.6f);
    }

    private static AudioClip Win()
    {
        var s = new ClipSynth(1.5f);
        int[] run = { 72, 76, 79, 84, 79, 84 };
        for (int i = 0; i < run.Length; i++)
            s.Tone(i * 0.11f, 0.3f, ClipSynth.Note(run[i]), ClipSynth.Note(run[i]), W.Triangle, 0.7f, 0.004f, 6f);
        // The closing chord enters at 0.7 s, while the last run note (0.55 to 0.85) still sounds,
        // and ends with the buffer at 1.5 s.
        foreach (int n in new[] { 72, 76, 79, 84 })
            s.Tone(0.7f, 0.8f, ClipSynth.Note(n), ClipSynth.Note(n), W.Triangle, 0.45f, 0.01f, 2.5f, vibrato: 5f);
        return s.Build(WIN, 0.75f);
    }

    private static AudioClip Lose()
    {
        var s = new ClipSynth(1.4f);
        int[] notes = { 67, 66, 65 };
        for (int i = 0; i < notes.Length; i++)
            s.Tone(i * 0.28f, 0.3f, ClipSynth.Note(notes[i]), ClipSynth.Note(notes[i]), W.Soft, 0.5f, 0.01f, 3f);
        // Starts at 3 × 0.28 = 0.84, right after the three steps, fills the buffer to 1.4 s and
        // slides down two semitones.
        s.Tone(0.84f, 0.56f, ClipSynth.Note(64), ClipSynth.Note(62), W.Soft, 0.55f, 0.01f, 2.5f, vibrato: 6f);
        return s.Build(LOSE, 0.5f);
    }

    private static AudioClip Heal() => new ClipSynth(0.3f)
        .Tone(0f, 0.3f, 660f, 1320f, W.Sine, 0.8f, 0.01f, 6f, vibrato: 18f)
        .Tone(0.05f, 0.25f, 990f, 1980f, W.Sine, 0.35f, 0.01f, 8f)
        .Build(HEAL, 0.6f);

    private static AudioClip Reward()
    {
        var s = new ClipSynth(1f);
        int[] notes = { 84, 88, 91, 96, 91, 96 };
        for (int i = 0; i < notes.Length; i++)
        {
            float f = ClipSynth.Note(notes[i]);
            // The quieter upper tone sits just off the octave, at 2.01 times the note, and decays
            // twice as fast.
            s.Tone(i * 0.08f, 0.5f, f, f, W.Sine, 0.6f, 0.002f, 6f).Tone(i * 0.08f, 0.3f, f * 2.01f, f * 2.01f, W.Sine, 0.2f, 0.002f, 12f);
        }
        return s.Build(REWARD, 0.65f);
    }

    private static AudioClip Spin() => new ClipSynth(0.04f)
        .Tone(0f, 0.04f, 1900f, 1500f, W.Sine, 1f, 0.001f, 80f)
        .Noise(0f, 0.012f, 0.3f, 0.7f, 200f)
        .Build(SPIN, 0.5f);

    private static AudioClip SpinReward()
    {
        var s = new ClipSynth(0.9f);
        foreach (int n in new[] { 79, 83, 86, 91 })
        {
            float f = ClipSynth.Note(n);
            // Three times the frequency is an octave and a fifth up, a short bell-like edge on
            // each chord note.
            s.Tone(0f, 0.9f, f, f, W.Sine, 0.5f, 0.003f, 4f).Tone(0f, 0.4f, f * 3f, f * 3f, W.Sine, 0.12f, 0.002f, 10f);
        }
        return s.Build(SPIN_REWARD, 0.7f);
    }

    /// <summary>
    /// Both ends of the sweep are doubled in the second tone, so it stays an octave above the voice
    /// throughout. The invariant culture keeps the name the same under any system locale.
    /// </summary>
    private static AudioClip Scream(int index, float from, float to, float vibrato) => new ClipSynth(0.5f)
        .Tone(0f, 0.5f, from, to, W.Saw, 0.8f, 0.02f, 2.5f, vibrato)
        .Tone(0f, 0.5f, from * 2f, to * 2f, W.Sine, 0.3f, 0.02f, 3f, vibrato)
        .Build(SCREAM + index.ToString(System.Globalization.CultureInfo.InvariantCulture), 0.5f);

    /// <summary>Eight bars at 120 beats a minute over C, A minor, F and G, looping without a seam.</summary>
    private static AudioClip Music()
    {
        const float beat = 0.5f;
        // A bar lasts 2 s, so the eight bars need a buffer of 16 s.
        const float bar = beat * 4f;
        var s = new ClipSynth(bar * 8f);
        // One chord a bar, played twice through. The root comes first in each, which the bass line
        // relies on.
        int[][] chords = { new[] { 60, 64, 67 }, new[] { 57, 60, 64 }, new[] { 53, 57, 60 }, new[] { 55, 59, 62 } };
        // Four notes for each of four bars; the second half repeats them.
        int[] melody = { 76, 79, 81, 79, 76, 74, 72, 74, 72, 76, 74, 72, 69, 72, 74, 76 };
        for (int b = 0; b < 8; b++)
        {
            var chord = chords[b % 4];
            float at = b * bar;
            foreach (int n in chord)
                s.Tone(at, bar, ClipSynth.Note(n), ClipSynth.Note(n), W.Triangle, 0.13f, 0.08f, 0.6f);
            for (int e = 0; e < 8; e++)
            {
                float t = at + e * beat / 2f;
                // The bass plays two octaves below the root and jumps a fifth, 7 semitones, on
                // every fourth eighth note: over C that is 36, with 43 at e = 3 and 7.
                float root = ClipSynth.Note(chord[0] - 24 + (e % 4 == 3 ? 7 : 0));
                s.Tone(t, beat / 2f, root, root, W.Soft, 0.22f, 0.004f, 5f);
                // A short bright tick halfway between two bass notes, 0.125 s after each.
                s.Noise(t + beat / 4f, 0.04f, 0.06f, 0.9f, 80f);
            }
            // Here k is 0 and 2, so the drum falls on the first and third beats.
            for (int k = 0; k < 4; k += 2) s.Tone(at + k * beat, 0.16f, 130f, 45f, W.Sine, 0.5f, 0.002f, 16f);
            for (int m = 0; m < 4; m++)
            {
                // The first four bars play the melody an octave lower: b = 1, m = 0 reads 76 and
                // plays 64, while b = 5 plays 76 itself.
                float f = ClipSynth.Note(melody[(b % 4) * 4 + m] - (b < 4 ? 12 : 0));
                s.Tone(at + m * beat, beat * 0.9f, f, f, W.Sine, b >= 4 ? 0.2f : 0.16f, 0.01f, 3f, vibrato: 5f);
            }
        }
        // No layer runs past the last bar, and each one fades out at its end, so the loop joins
        // silence to the attacks of the first bar.
        return s.Build(MUSIC, 0.6f, streamed: true);
    }
}
