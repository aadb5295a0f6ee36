namespace Quorvane.Desktop;

/// <summary>What the process tells whoever started it: 0 when all went well and everything was kept.</summary>
internal static class ExitCode
{
    public const int Ok = 0;

    /// <summary>Something was not done: the data folder, the display, the save, the preferences or the screenshot.</summary>
    public const int Failed = 1;

    public const int Usage = 2;

    /// <summary>After a quit: a failure wins; else a quit asked for by a signal is 128 + its number, as shells expect.</summary>
    public static int After(int signal, bool screenshotWritten)
    {
        bool lost = SaveController.IsSaveRequired || Engine.Platform.Preferences.HasUnsavedChanges;
        if (lost || !screenshotWritten) return Failed;
        return signal != 0 ? 128 + signal : Ok;
    }
}
