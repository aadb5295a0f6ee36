/*
 * Turns the command line into one set of run choices, or into a one-line error. Parse walks the
 * arguments once, filling a fresh object whose setters are private, and returns null at the first
 * argument it cannot use. The caller prints the error with the usage text, so a returned object
 * has passed every check here.
 */
using System.Globalization;

namespace Quorvane.Desktop;

internal sealed class DesktopOptions
{
    public const string Usage = "usage: Quorvane.Desktop [--data-dir DIR] [--frames N] [--screenshot FILE] [--seed N] [--remote-config FILE] [--headless] [--command \"NAME ARGS\"]... [--layout FILE]";

    public string? DataDir { get; private set; }
    /// <summary>
    /// Never negative; 0, also the default, sets the headless run no limit, so it goes on until a
    /// quit is requested.
    /// </summary>
    public int Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public int? Seed { get; private set; }
    public string? RemoteConfig { get; private set; }
    public bool Headless { get; private set; }

    /// <summary>Where to keep the list of tappable buttons for a script driving the window.</summary>
    public string? Layout { get; private set; }
    public List<string> Commands { get; } = new();

    public static DesktopOptions? Parse(string[] args, out string error)
    {
        var o = new DesktopOptions();
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            // The following argument is taken as it stands, so "--seed -5" gives -5; the extra i++
            // in a case keeps that value from being read as an option.
            string arg = args[i];
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (arg)
            {
                case "--data-dir" when value is not null: o.DataDir = value; i++; break;
                case "--command" when value is not null: o.Commands.Add(value); i++; break;
                case "--screenshot" when value is not null: o.Screenshot = value; i++; break;
                case "--remote-config" when value is not null: o.RemoteConfig = value; i++; break;
                case "--layout" when value is not null: o.Layout = value; i++; break;
                case "--headless": o.Headless = true; break;
                case "--frames" when value is not null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int f) && f >= 0:
                    o.Frames = f; i++; break;
                case "--seed" when value is not null && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s):
                    o.Seed = s; i++; break;
                // Known options land here too when their value is missing or their guard fails:
                // "--frames -1" parses but is below 0, and the error quotes "--frames".
                default:
                    error = $"unknown or incomplete argument: {Engine.Platform.LogText.Quote(arg)}";
                    return null;
            }
        }
        // Checked after the loop, so the order of the two options does not matter.
        if (o.Headless && o.Screenshot is not null)
        {
            error = "--screenshot needs the window; it cannot be used with --headless";
            return null;
        }
        return o;
    }
}
