using System.Globalization;

namespace Quorvane;

/// <summary>
/// Reads the arguments of development commands. Each reader either gives the value or logs one line
/// that says what is wrong with it (not a number, or outside the range it names) and gives false,
/// so a command does nothing on an argument it cannot use.
/// </summary>
public static class DebugArguments
{
    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>; <paramref name="fallback"/> when the argument is left out.</summary>
    public static bool TryWhole(string command, string[] args, int index, string what, long min, long max, long? fallback, out long value)
    {
        value = fallback ?? 0;
        if (args.Length <= index)
        {
            if (fallback is not null) return true;
            Log.Warning($"[Debug]: {command} needs {what}, a whole number from {Text(min)} to {Text(max)}.");
            return false;
        }
        var text = args[index];
        if (!IsWhole(text)) return NotOne(command, what, "one whole number", Text(min), Text(max), text);
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) || value < min || value > max)
            return OutOfRange(command, what, Text(min), Text(max), text);
        return true;
    }

    /// <summary>
    /// A count from 1 up; one past <paramref name="max"/> (the most the thing counted can hold) is
    /// brought down to it with a line, so the command still does what it can.
    /// </summary>
    public static bool TryCount(string command, string[] args, int index, string what, int max, int fallback, out int value)
    {
        value = fallback;
        if (args.Length <= index) return true;
        var text = args[index];
        if (!IsWhole(text)) return NotOne(command, what, "one whole number", "1", Text(max), text);
        bool fits = long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long asked);
        if (text[0] == '-' || (fits && asked < 1)) return OutOfRange(command, what, "1", Text(max), text);
        if (fits && asked <= max)
        {
            value = (int)asked;
            return true;
        }
        value = max;
        Log.Warning($"[Debug]: {command}: {what} is capped at {Text(max)}, the most there can be; {Short(text)} was asked for.");
        return true;
    }

    /// <summary>A finite number from <paramref name="min"/> to <paramref name="max"/>; <paramref name="fallback"/> when the argument is left out.</summary>
    public static bool TryReal(string command, string[] args, int index, string what, float min, float max, float fallback, out float value)
    {
        value = fallback;
        if (args.Length <= index) return true;
        var text = args[index];
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !float.IsFinite(value))
            return NotOne(command, what, "a number", Text(min), Text(max), text);
        if (value < min || value > max) return OutOfRange(command, what, Text(min), Text(max), text);
        return true;
    }

    /// <summary>Refuses arguments past the ones a command takes, naming its usage.</summary>
    public static bool NoMoreThan(string command, string[] args, int count, string usage)
    {
        if (args.Length <= count) return true;
        Log.Warning($"[Debug]: {command} takes {(count == 0 ? "no arguments" : "at most " + Text(count))}: {usage}");
        return false;
    }

    /// <summary>An argument comes from outside; a line quotes only the start of a long one.</summary>
    public static string Short(string text) => text.Length <= 24 ? text : text[..24] + "...";

    private static bool NotOne(string command, string what, string kind, string min, string max, string text)
    {
        Log.Warning($"[Debug]: {command} needs {what} as {kind} from {min} to {max}; '{Short(text)}' is not one.");
        return false;
    }

    private static bool OutOfRange(string command, string what, string min, string max, string text)
    {
        Log.Warning($"[Debug]: {command}: {what} must be from {min} to {max}; {Short(text)} is out of range.");
        return false;
    }

    private static bool IsWhole(string text)
    {
        int start = text.Length > 0 && (text[0] == '-' || text[0] == '+') ? 1 : 0;
        if (start == text.Length) return false;
        for (int i = start; i < text.Length; i++)
            if (text[i] is < '0' or > '9') return false;
        return true;
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
