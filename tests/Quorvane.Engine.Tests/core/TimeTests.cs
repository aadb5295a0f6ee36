/*
 * Checks the engine clocks and the fixed-step accumulator by stepping a HeadlessHost with chosen
 * frame lengths. Scaled time drives the FixedUpdate calls that Stepper counts, while the unscaled
 * and real-time clocks ignore the time scale. The settings are static on Time, so the last test
 * confirms that a new host starts from the defaults.
 */
namespace Quorvane.Engine.Tests;

public class TimeTests
{
    private sealed class Stepper : Behaviour
    {
        public int Steps;
        public float DeltaSeen;
        protected override void FixedUpdate()
        {
            Steps++;
            DeltaSeen = Time.deltaTime;
        }
    }

    /// <summary>
    /// With a fixed step of 0.02, a 0.05 frame runs 2 steps and carries 0.01 over, so the next has
    /// 0.06 and runs 3. A scale of 0.5 turns 0.04 into 0.02, one step a frame.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1f, new[] { 2, 3, 2, 3 })]
    [InlineData(0.01f, 1f, new[] { 0, 1, 0, 1 })]
    [InlineData(0.04f, 0.5f, new[] { 1, 1, 1, 1 })]
    [InlineData(0.04f, 0f, new[] { 0, 0, 0, 0 })]
    public void Fixed_steps_accumulate_scaled_time(float delta, float timeScale, int[] stepsPerFrame)
    {
        using var host = new HeadlessHost();
        Time.timeScale = timeScale;
        var stepper = new GameObject("s").AddComponent<Stepper>();
        foreach (int expected in stepsPerFrame)
        {
            int before = stepper.Steps;
            host.Step(delta);
            Assert.Equal(expected, stepper.Steps - before);
        }
    }

    [Fact]
    public void A_long_frame_runs_at_most_the_cap_of_fixed_steps_and_drops_the_rest()
    {
        using var host = new HeadlessHost();
        var stepper = new GameObject("s").AddComponent<Stepper>();
        host.Step(0.3f);
        Assert.Equal(Time.maximumFixedStepsPerFrame, stepper.Steps);
        // Had the time beyond the cap been kept, this frame would run more than one step.
        host.Step(0.02f);
        Assert.Equal(Time.maximumFixedStepsPerFrame + 1, stepper.Steps);
        Assert.Equal(0.02f, stepper.DeltaSeen);
    }

    [Fact]
    public void The_clocks_follow_the_time_scale_and_the_level_load()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Level", () => { });
        host.StepFrames(10, 0.1f);
        Time.timeScale = 0.5f;
        host.StepFrames(10, 0.1f);
        // Ten frames of 0.1 at full scale and ten at half give 1 + 0.5.
        Assert.Equal(1.5f, Time.time, 4);
        Assert.Equal(2f, Time.unscaledTime, 4);
        Assert.Equal(2f, Time.realtimeSinceStartup, 4);
        Assert.Equal(0.05f, Time.deltaTime, 6);
        Assert.Equal(0.1f, Time.unscaledDeltaTime, 6);
        Assert.Equal(20, Time.frameCount);

        SceneManager.LoadScene("Level");
        host.Step(0.1f);
        host.Step(0.1f);
        // The load happens at the end of the first frame, so only the second counts: 0.1 * 0.5.
        Assert.Equal(0.05f, Time.timeSinceLevelLoad, 4);

        Time.timeScale = -3f;
        Assert.Equal(0f, Time.timeScale);
        host.AdvanceRealTime(5);
        // 22 frames of 0.1 make 2.2, and the 5 seconds added outside any frame make 7.2.
        Assert.Equal(7.2f, Time.realtimeSinceStartup, 4);
    }

    [Fact]
    public void A_stall_is_clipped_to_the_longest_frame_and_settings_do_not_leak_into_the_next_host()
    {
        using (var host = new HeadlessHost())
        {
            host.Step(5f);
            Assert.Equal(Time.maximumDeltaTime, Time.unscaledDeltaTime);
            Time.maximumFixedStepsPerFrame = 2;
            Time.fixedDeltaTime = 0.1f;
            Time.timeScale = 2f;
        }
        using var fresh = new HeadlessHost();
        Assert.Equal(8, Time.maximumFixedStepsPerFrame);
        Assert.Equal(0.02f, Time.fixedDeltaTime);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, Time.frameCount);
    }
}
