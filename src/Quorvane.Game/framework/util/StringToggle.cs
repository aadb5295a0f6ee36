/*
 * Closes ToggleType over string; after JSON construction the value stays null until filled.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

public sealed class StringToggle : ToggleType<string>
{
    public StringToggle(bool enabled, string value) : base(enabled, value) { }

    [JsonConstructor]
    private StringToggle() { }
}
