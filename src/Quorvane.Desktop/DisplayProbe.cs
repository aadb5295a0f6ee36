using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// Finds out before the window opens whether there is a display to open it on: the window library
/// crashes the process, rather than failing, when its display cannot be reached.
/// </summary>
internal static class DisplayProbe
{
    public const string XVFB_HINT = "run the game under xvfb-run (for example: xvfb-run -a dotnet run --project src/Quorvane.Desktop) to give it one";

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    /// <summary>Null when a window can be opened as far as can be told; otherwise the one line that says why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? x = Environment.GetEnvironmentVariable("DISPLAY");
        // The window library speaks X only: a Wayland session serves it through Xwayland, which sets DISPLAY.
        if (string.IsNullOrEmpty(x))
        {
            string wayland = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "" : " (WAYLAND_DISPLAY is set, but the window needs Xwayland)";
            return $"No display was found: DISPLAY is not set{wayland} and the game needs one for its window; {XVFB_HINT}";
        }
        return Reaches() ? null : $"The display {x} could not be reached: check that it is running, or {XVFB_HINT}";
    }

    private static bool Reaches()
    {
        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        // Without the X library the window library cannot use X either; it will say so itself.
        catch (DllNotFoundException) { return true; }
        catch (EntryPointNotFoundException) { return true; }
    }
}
