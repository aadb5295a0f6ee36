
/*
 * Checks how music sources hand over to one another and keep the volume they were authored with
 * while fades and the music switch change the live one. The active and default sources are static,
 * so a test boots a game host, usually silences or replaces the track the game started, and reads
 * the result back from the AudioSource after stepping time.
 */
namespace Quorvane.Tests;

public class MusicSourceTests
{
    private static MusicSource Music(string name, float authoredVolume)
    {
        var go = new GameObject(name);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = AudioClip.Create(name, new float[20000], 1000);
        source.volume = authoredVolume;
        var music = go.AddComponent<MusicSource>();
        music.Init();
        return music;
    }

    [Fact]
    public void Activating_b_stops_a_at_once_fades_b_up_and_a_second_activation_does_nothing()
    {
        using var game = new GameHost().Boot();
        MusicSource.ActiveMusicSource!.AudioSource!.Stop();
        var a = Music("A", 0.8f);
        var b = Music("B", 0.6f);
        a.Activate();
        game.Host.StepSeconds(0.5f);
        Assert.Equal(0.8f, a.AudioSource!.volume, 4);

        b.Activate();
        Assert.False(a.AudioSource.isPlaying);
        Assert.Equal(0f, a.AudioSource.volume);
        Assert.Equal(0f, b.AudioSource!.volume);
        // After 0.15 s the fade must be under way but short of 0.6, and 0.35 s after the
        // activation it must be complete.
        game.Host.StepSeconds(0.15f);
        Assert.InRange(b.AudioSource.volume, 0.1f, 0.5f);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(0.6f, b.AudioSource.volume, 4);

        b.Activate();
        Assert.Equal(0.6f, b.AudioSource.volume, 4);
        Assert.True(b.IsActive());
    }

    [Fact]
    public void A_second_init_while_fading_in_keeps_the_authored_level()
    {
        using var game = new GameHost().Boot();
        MusicSource.ActiveMusicSource!.AudioSource!.Stop();
        var music = Music("Track", 0.7f);
        music.Activate();
        game.Host.Step();
        // This Init comes one frame into the fade, when the live volume is still below 0.7. Taking
        // that value as the authored level would leave the track too quiet for good.
        music.Init();
        music.Activate();
        game.Host.StepSeconds(0.5f);
        Assert.Equal(0.7f, music.AudioSource!.volume, 4);
    }

    [Fact]
    public void Music_switched_off_and_on_comes_back_at_its_authored_level()
    {
        using var game = new GameHost().Boot();
        var music = MusicSource.ActiveMusicSource!;
        game.Host.StepSeconds(0.5f);
        float level = music.AudioSource!.volume;
        Assert.Equal(music.VolumeMultiplier, level, 4);

        AudioController.SetVolume(AudioType.Music, 0f);
        Assert.Equal(0f, music.AudioSource.volume);
        AudioController.SetVolume(AudioType.Music, 1f);
        Assert.Equal(level, music.AudioSource.volume, 4);
    }

    [Fact]
    public void The_default_plays_when_asked_and_is_forgotten_with_its_object()
    {
        using var game = new GameHost().Boot();
        var menu = Music("Menu", 0.5f);
        menu.SetAsDefault();
        MusicSource.ActivateDefault();
        Assert.True(menu.IsActive());

        EngineObject.Destroy(menu.gameObject);
        // The step gives the destruction a frame to take effect before the default is asked for
        // again.
        game.Host.Step();
        MusicSource.ActivateDefault();
        Assert.Null(MusicSource.DefaultMusicSource);
        Assert.Null(MusicSource.ActiveMusicSource);
        Assert.DoesNotContain(game.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
