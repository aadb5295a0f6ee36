
/*
 * Steps a host three frames and checks that a component added before them gets its Update three
 * times, once a frame.
 */
namespace Quorvane.Engine.Tests;

public class SmokeTests
{
    private sealed class Counter : Behaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    [Fact]
    public void A_behaviour_updates_once_per_frame()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject("c").AddComponent<Counter>();
        host.StepFrames(3);
        Assert.Equal(3, counter.Updates);
    }
}
