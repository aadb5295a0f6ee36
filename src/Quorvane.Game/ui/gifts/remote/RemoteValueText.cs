using System.Text;

namespace Quorvane;

/// <summary>How a value from outside the game appears in a log line: a short prefix, with nothing that could break the line.</summary>
public static class RemoteValueText
{
    public const int MAX_QUOTED_LENGTH = 32;

    public static string Quote(string? value)
    {
        if (string.IsNullOrEmpty(value)) return "";
        int length = Math.Min(value.Length, MAX_QUOTED_LENGTH);
        if (length < value.Length && char.IsHighSurrogate(value[length - 1])) length--;
        var text = new StringBuilder(length + 3);
        for (int i = 0; i < length; i++) text.Append(char.IsControl(value[i]) ? '?' : value[i]);
        if (value.Length > MAX_QUOTED_LENGTH) text.Append("...");
        return text.ToString();
    }
}
