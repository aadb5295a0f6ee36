using System.Runtime.InteropServices;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The ALSA library writes every failed step of a device probe straight to the terminal (some 35
/// lines on a machine with no sound card). Its error handler is pointed at one that says nothing;
/// the host says once, in its own words, that the game runs silent.
/// </summary>
internal static class QuietAlsa
{
    // The real handler is variadic; the fixed arguments arrive the same way and the rest are never read.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    private static readonly ErrorHandler Silent = (_, _, _, _, _) => { };
    private static bool installed;

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(IntPtr handler);

    public static void Install()
    {
        if (installed || !OperatingSystem.IsLinux()) return;
        installed = true;
        try { SetErrorHandler(Marshal.GetFunctionPointerForDelegate(Silent)); }
        // No ALSA on this machine: then it has nothing to print either.
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }
}
