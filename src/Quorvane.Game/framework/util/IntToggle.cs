/*
 * Closes ToggleType over int, with a private constructor for JSON loading.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

public sealed class IntToggle : ToggleType<int>
{
    public IntToggle(bool enabled, int value) : base(enabled, value) { }

    [JsonConstructor]
    private IntToggle() { }
}
