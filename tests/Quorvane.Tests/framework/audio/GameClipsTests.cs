
/*
 * Registers the game's clips on a headless host, then finds each listed one by name and reads its
 * samples back. The checks are on the sample data itself, so a silent clip, one close to clipping,
 * or one that begins or ends away from zero is caught without playing it.
 */
namespace Quorvane.Tests;

public class GameClipsTests
{
    [Fact]
    public void Every_clip_is_made_below_full_scale_and_starts_and_ends_without_a_click()
    {
        using var host = new HeadlessHost();
        GameClips.Register();
        string[] names = { "Button Click", "Object Hit", "Gun Shot", "Obstacle Smash", "Buff", "Debuff", "Win", "Lose",
            "Heal", "Reward", "Spin", "Spin Reward", "Scream 1", "Scream 2", "Scream 3", "Music" };
        foreach (var name in names)
        {
            var clip = NamedAssets.Find<AudioClip>(name);
            Assert.NotNull(clip);
            var samples = new float[clip.samplesCount];
            clip.GetData(samples, 0);
            float peak = samples.Max(MathF.Abs);
            Assert.InRange(peak, 0.3f, 0.81f);
            Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f, name);
        }
        var music = NamedAssets.Find<AudioClip>("Music")!;
        Assert.True(music.streamed);
        Assert.Equal(16f, music.length, 2);
    }
}
