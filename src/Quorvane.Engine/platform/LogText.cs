namespace Quorvane.Engine.Platform;

/// <summary>Quotes a value that came from outside (a file, a command line) in a log line, never more than a short prefix of it.</summary>
public static class LogText
{
    public const int MAX_QUOTED = 64;

    /// <summary>For a library's message about an outside file, which may itself quote the file.</summary>
    public const int MAX_MESSAGE = 240;

    public static string Quote(string? value, int max = MAX_QUOTED)
    {
        if (value is null) return "null";
        if (value.Length <= max) return value;
        return string.Concat(value.AsSpan(0, max), "... (", value.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), " characters)");
    }
}
