using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>Opens a checked http(s) link in the desktop's browser.</summary>
internal static class SystemBrowser
{
    // The link goes to xdg-open as one argument, never through a shell, so nothing in it is interpreted.
    public static void Open(string url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false, RedirectStandardError = true };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
            if (process is null) Log.Warning("The browser could not be started to open a link.");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The browser could not be started to open a link: {e.Message}");
        }
    }
}
