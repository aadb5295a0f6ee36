
/*
 * Checks the audio service: start-up, channel volumes and their save record, and the pool of
 * sources that plays sounds. Each channel has a volume, and a playing source is heard at its own
 * share times that volume, so muting and unmuting brings the share back. The pool grows when every
 * source is busy, up to MAX_SOURCES, and after that reuses sources in turn. Init reads the saved
 * volumes, so the save controller must be running before it; the tests that call Init themselves
 * start the save first.
 */
namespace Quorvane.Tests;

public class AudioControllerTests
{
    /// <summary>
    /// One thousand samples per second, so the array length sets the duration: 0.05 s gives 50
    /// samples.
    /// </summary>
    private static AudioClip Clip(float seconds) => AudioClip.Create("test", new float[(int)(seconds * 1000)], 1000);

    [Fact]
    public void Start_up_brings_every_clip_a_pool_of_four_and_a_listener_and_the_game_scene_plays_music()
    {
        using var game = new GameHost().Boot();
        var clips = AudioController.AudioClips;
        AudioClip?[] named = { clips.buttonSound, clips.objectHit, clips.shot, clips.obstcleDestroyed, clips.buff, clips.debuff,
            clips.win, clips.lose, clips.heal, clips.reward, clips.Spin, clips.SpinReward };
        Assert.All(named, Assert.NotNull);
        Assert.Equal(3, clips.screams.Length);
        Assert.Equal(4, AudioController.AudioSourcesPool.Count);
        Assert.Equal(AudioController.LISTENER_NAME, AudioController.AudioListener!.name);
        // The music is checked after some frames, when the game scene has had time to start it.
        game.Host.StepFrames(30);
        Assert.True(MusicSource.ActiveMusicSource!.AudioSource!.isPlaying);
        Assert.DoesNotContain(game.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void First_launch_has_both_channels_full_and_a_changed_volume_survives_a_restart()
    {
        using var first = new GameHost().Boot();
        Assert.True(AudioController.IsAudioTypeActive(AudioType.Music));
        Assert.True(AudioController.IsAudioTypeActive(AudioType.Sound));
        var save = AudioController.Save!;
        // Flush copies the current channel volumes into VolumeDatas, the form that is written to
        // the save.
        save.Flush();
        Assert.Equal(new[] { (AudioType.Music, 1f), (AudioType.Sound, 1f) }, save.VolumeDatas!.Select(d => (d.AudioType, d.Volume)));

        AudioController.SetVolume(AudioType.Music, 0f);
        Assert.True(SaveController.IsSaveRequired);
        // Losing focus makes the game save, and the wait lets the write finish before the next
        // host reads the file.
        first.Host.Focus(false);
        SaveController.WaitForWrites();

        using var next = new GameHost();
        // The data folder must be switched before Boot, which loads the save.
        Application.SetDataPath(first.DataDir);
        next.Boot();
        Assert.Equal(0f, AudioController.GetVolume(AudioType.Music));
        Assert.Equal(1f, AudioController.GetVolume(AudioType.Sound));
        Assert.False(AudioController.IsAudioTypeActive(AudioType.Music));
    }

    [Fact]
    public void A_play_with_every_source_busy_grows_the_pool_to_its_bound_then_takes_the_source_next_in_turn()
    {
        using var game = new GameHost().BootToMenu();
        var pool = AudioController.AudioSourcesPool;
        // The size is read instead of assumed, since reaching the menu may already have changed
        // the pool.
        int start = pool.Count;
        var shortClip = Clip(0.05f);
        var longClip = Clip(5f);
        AudioController.PlaySound(shortClip);
        // The short clip holds one source, so the long clips fill the others and the last one
        // finds none free. With four sources that makes five plays and a fifth source at index 4.
        for (int i = 1; i <= start; i++) AudioController.PlaySound(longClip);
        Assert.Equal(start + 1, pool.Count);
        Assert.Same(longClip, pool[start].AudioSource.clip);

        // Six frames outlast the 0.05 s clip, so source 0 is idle again while the long clips play
        // on.
        game.Host.StepFrames(6);
        Assert.False(pool[0].IsPlaying);
        var next = Clip(1f);
        // An idle source is reused before the pool grows, and it takes on the new volume and
        // pitch.
        AudioController.PlaySound(next, 0.5f, 1.3f);
        Assert.Same(next, pool[0].AudioSource.clip);
        Assert.Equal(0.5f, pool[0].AudioSource.volume);
        Assert.Equal(1.3f, pool[0].AudioSource.pitch);
        Assert.Equal(start + 1, pool.Count);

        while (pool.Count < AudioController.MAX_SOURCES) AudioController.PlaySound(longClip);
        // The pool is full and busy, so the two plays cut off the sources next in turn, 0 and then
        // 1, and the pool does not grow.
        var cut = Clip(2f);
        AudioController.PlaySound(cut);
        AudioController.PlaySound(cut);
        Assert.Equal(AudioController.MAX_SOURCES, pool.Count);
        Assert.Same(cut, pool[0].AudioSource.clip);
        Assert.Same(cut, pool[1].AudioSource.clip);
        Assert.True(pool[1].IsPlaying);
    }

    [Fact]
    public void Muting_sound_silences_playing_sources_and_unmuting_restores_each_share()
    {
        using var game = new GameHost().Boot();
        var heard = new List<(AudioType, float)>();
        AudioController.VolumeChanged += (type, volume) => heard.Add((type, volume));
        AudioController.PlaySound(Clip(5f), 0.4f);
        AudioController.PlaySound(Clip(5f), 1f);
        var pool = AudioController.AudioSourcesPool;

        // The change reaches sources that are already playing, not just later plays.
        AudioController.SetVolume(AudioType.Sound, 0f);
        Assert.Equal(0f, pool[0].AudioSource.volume);
        Assert.Equal(0f, pool[1].AudioSource.volume);
        // The shares 0.4 and 1 were kept while muted. Had the volume been overwritten with 0,
        // there would be nothing to restore.
        AudioController.SetVolume(AudioType.Sound, 1f);
        Assert.Equal(0.4f, pool[0].AudioSource.volume);
        Assert.Equal(1f, pool[1].AudioSource.volume);
        Assert.Equal(new[] { (AudioType.Sound, 0f), (AudioType.Sound, 1f) }, heard);
    }

    [Fact]
    public void Without_a_clips_asset_the_service_still_comes_up_and_a_play_only_logs()
    {
        using var game = new GameHost();
        SaveController.Init(0f, false, -1f);
        // A null clips asset is logged, but the pool and the volumes are still set up.
        AudioController.Init(null, 2);
        Assert.Contains("[AudioController]: Audio Clips is NULL! Please assign audio clips scriptable on Audio Controller script.", game.Logs.Lines);
        Assert.Equal(2, AudioController.AudioSourcesPool.Count);
        Assert.Equal(1f, AudioController.GetVolume(AudioType.Music));

        // AudioClips is still an object here, with empty clip fields, so reading buttonSound does
        // not throw and PlaySound receives null.
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
        Assert.Equal("[AudioController]: Audio clip is null", game.Logs.Lines[^1]);
        Assert.DoesNotContain(AudioController.AudioSourcesPool, s => s.IsPlaying);
    }

    [Fact]
    public void A_saved_record_with_a_repeated_channel_or_a_wild_value_loads_by_key_and_clamped()
    {
        using var game = new GameHost();
        SaveController.Init(0f, false, -1f);
        // The record is filled before Init runs, so Init meets it as if it had been loaded from an
        // old save.
        var save = SaveController.GetSaveObject<AudioSave>(AudioController.SAVE_KEY)!;
        save.VolumeDatas = new[]
        {
            new AudioSave.VolumeData(AudioType.Music, 0.3f),
            new AudioSave.VolumeData(AudioType.Music, 7f),
            new AudioSave.VolumeData(AudioType.Sound, float.NaN),
            new AudioSave.VolumeData((AudioType)9, 0.5f),
        };
        AudioController.Init(new AudioClips(), 1);
        // The later Music entry wins over 0.3, and its 7 is clamped to 1. The NaN for Sound cannot
        // be clamped, so it is replaced by 1 with a line in the log.
        Assert.Equal(1f, AudioController.GetVolume(AudioType.Music));
        Assert.Equal(1f, AudioController.GetVolume(AudioType.Sound));
        Assert.Contains("[AudioController]: Saved Sound volume is not a number; using 1", game.Logs.Lines);
        Assert.Contains("[AudioController]: Saved volume for unknown audio type 9 is ignored", game.Logs.Lines);
    }
}
