namespace Quorvane;

/// <summary>Applies the screen's sleep time-out and the target frame rate at start-up.</summary>
[RegisterModule("Screen Settings", false, 0)]
public sealed class ScreenSettings : InitModule
{
    public enum AllowedFrameRates { Rate30 = 30, Rate60 = 60, Rate90 = 90, Rate120 = 120 }

    public bool setFrameRateAutomatically;
    public AllowedFrameRates defaultFrameRate = AllowedFrameRates.Rate60;
    public AllowedFrameRates batterySaveFrameRate = AllowedFrameRates.Rate30;
    [ContentRange(-2, 86400)] public int sleepTimeout = -1;

    public override string ModuleName => "Screen Settings";

    public override void CreateComponent()
    {
        Screen.sleepTimeout = sleepTimeout;
        Application.targetFrameRate = setFrameRateAutomatically
            ? FrameRateFor(Screen.currentRefreshRate, defaultFrameRate)
            : (int)defaultFrameRate;
    }

    /// <summary>The refresh ratio's whole-number quotient, or the default when either part is zero.</summary>
    public static int FrameRateFor(RefreshRate rate, AllowedFrameRates fallback)
    {
        if (rate.numerator == 0 || rate.denominator == 0) return (int)fallback;
        return (int)(rate.numerator / rate.denominator);
    }
}
