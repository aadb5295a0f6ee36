/*
 * Checks the icons that fly from one rectangle to another: when their callback runs, what happens
 * when they are cut short, and which sounds they play. `Stage` builds a canvas with an initialised
 * `FloatingCloud` and two rectangles, each test adds a "Money" kind, and the static
 * `SpawnCurrency` starts a flight that `TweenHost` moves forward. The audio backend is static
 * state that one test replaces, so `Dispose` puts the silent one back.
 */
using System.Numerics;

namespace Quorvane.Tests;

public sealed class FloatingCloudTests : IDisposable
{
    /// <summary>
    /// Keeps the clip names in play order and ignores the other calls, so a test can compare the
    /// whole sequence of sounds.
    /// </summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<string> Played = new();
        public void Play(AudioSource source, float volume, float pan) => Played.Add(source.clip!.name);
        public void Stop(AudioSource source) { }
        public void SetPaused(AudioSource source, bool paused) { }
        public void Update(AudioSource source, float volume, float pan) { }
        public void Release(AudioSource source) { }
    }

    private readonly TweenHost tweens = new();

    public void Dispose()
    {
        AudioSystem.backend = SilentAudioBackend.Instance;
        tweens.Dispose();
    }

    /// <summary>
    /// `Init` has to run before a test adds kinds or spawns. The rectangles lie 1300 units apart
    /// vertically, which gives the icons a real distance to cover.
    /// </summary>
    private static (FloatingCloud cloud, RectTransform from, RectTransform to) Stage()
    {
        UISprites.Register();
        var root = new GameObject("Canvas");
        UIBuild.ScreenCanvas(root, 0);
        var cloud = UIBuild.Stretched(root.transform, "Cloud").gameObject.AddComponent<FloatingCloud>();
        cloud.Init();
        var from = UIBuild.Rect(root.transform, "From", new Vector2(0.5f), new Vector2(0f, -500f), new Vector2(100f));
        var to = UIBuild.Rect(root.transform, "To", new Vector2(0.5f), new Vector2(300f, 800f), new Vector2(100f));
        return (cloud, from, to);
    }

    [Fact]
    public void Icons_fly_from_one_rectangle_to_another_and_call_back_once_when_the_last_lands()
    {
        var (cloud, from, to) = Stage();
        cloud.AddKind("Money", 150f);

        int paid = 0;
        FloatingCloud.SpawnCurrency("Money", from, to, 5, () => paid++);
        // The pool is named after the kind with a fixed prefix, and its active objects are the
        // icons in flight.
        var pool = (Pool)PoolManager.GetPoolByName("Floating Cloud Money")!;
        Assert.Equal(5, pool.PooledObjects.Count(o => o.activeSelf));
        // No callback has come after 0.8 s, and by 1.4 s it has come exactly once with every icon
        // back in the pool.
        tweens.Host.StepSeconds(0.8f, 0.05f);
        Assert.Equal(0, paid);
        tweens.Host.StepSeconds(0.6f, 0.05f);
        Assert.Equal(1, paid);
        Assert.All(pool.PooledObjects, o => Assert.False(o.activeSelf));

        // A scene change mid-flight still delivers what the icons carried, once.
        FloatingCloud.SpawnCurrency("Money", from, to, 5, () => paid++);
        tweens.Host.StepSeconds(0.2f, 0.05f);
        cloud.Clear();
        Assert.Equal(2, paid);
        // Stepping well past the normal flight time shows that the cleared flight does not pay a
        // second time.
        tweens.Host.StepSeconds(1.5f, 0.05f);
        Assert.Equal(2, paid);

        cloud.Init();
        cloud.AddKind("Money", 150f);
        bool unknown = false;
        // An unknown kind has no icons to wait for, so the callback runs before the call returns
        // and nothing the caller grants is lost.
        FloatingCloud.SpawnCurrency("Gems", from, to, 3, () => unknown = true);
        Assert.True(unknown);
        cloud.Clear();
        Assert.False(PoolManager.HasPool("Floating Cloud Money"));
    }

    [Fact]
    public void A_spawn_sounds_once_as_the_icons_burst_out_and_once_as_each_lands()
    {
        var audio = new RecordingBackend();
        AudioSystem.backend = audio;
        var (cloud, from, to) = Stage();
        cloud.AddKind("Money", 150f, null, AudioClip.Create("appear", new float[100], 1000), AudioClip.Create("collect", new float[100], 1000));
        FloatingCloud.SpawnCurrency("Money", from, to, 3);
        // Nothing has been stepped yet, so the first sound comes from the spawn call itself. Three
        // icons then give three landing sounds.
        Assert.Equal(["appear"], audio.Played);
        tweens.Host.StepSeconds(1.5f, 0.05f);
        Assert.Equal(["appear", "collect", "collect", "collect"], audio.Played);
    }
}
