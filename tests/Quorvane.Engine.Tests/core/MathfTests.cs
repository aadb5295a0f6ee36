namespace Quorvane.Engine.Tests;

public class MathfTests
{
    // A paused frame (time scale 0) passes a zero delta; the follower must stay put and usable.
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 5f)]
    public void SmoothDamp_over_a_zero_delta_keeps_the_value_and_the_velocity(float current, float target)
    {
        float velocity = 0.5f;
        Assert.Equal(current, Mathf.SmoothDamp(current, target, ref velocity, 0.3f, 0f));
        Assert.Equal(0.5f, velocity);
        float next = Mathf.SmoothDamp(current, target, ref velocity, 0.3f, 0.02f);
        Assert.False(float.IsNaN(next) || float.IsNaN(velocity));
    }
}
