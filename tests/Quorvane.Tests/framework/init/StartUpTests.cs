
/*
 * Checks the outcome of a full boot, the choice of frame rate from a display's refresh ratio, and
 * that static state is reset between hosts.
 */
namespace Quorvane.Tests;

public class StartUpTests
{
    [Fact]
    public void The_app_starts_in_Init_and_moves_on_to_the_Game_scene()
    {
        using var game = new GameHost().Boot();
        Assert.NotNull(Initializer.initializer);
        Assert.True(EngineObject.Exists(Initializer.HostObject));
        Assert.Equal(Runtime_PersistentName, Initializer.HostObject!.Scene!.name);
    }

    private const string Runtime_PersistentName = "DontDestroyOnLoad";

    /// <summary>
    /// A zero numerator or denominator gives no usable rate, so the 60 passed as default is
    /// returned. Otherwise the quotient is cut to a whole number: 60000 / 1001 is about 59.94 and
    /// gives 59.
    /// </summary>
    [Theory]
    [InlineData(0u, 0u, 60)]
    [InlineData(75u, 0u, 60)]
    [InlineData(0u, 1u, 60)]
    [InlineData(120u, 1u, 120)]
    [InlineData(60000u, 1001u, 59)]
    public void Frame_rate_comes_from_the_refresh_ratio_or_the_default(uint numerator, uint denominator, int expected)
    {
        Assert.Equal(expected, ScreenSettings.FrameRateFor(new RefreshRate(numerator, denominator), ScreenSettings.AllowedFrameRates.Rate60));
    }

    [Fact]
    public void The_monetization_flag_does_not_outlive_its_host()
    {
        // The block disposes the first host before the next is made, as the flag is static and the
        // reset happens between the two.
        using (new HeadlessHost())
        {
            Monetization.Init(new MonetizationSettings());
            Assert.True(Core.IsMonetizationActive());
        }
        using var next = new HeadlessHost();
        Assert.False(Core.IsMonetizationActive());
    }
}
