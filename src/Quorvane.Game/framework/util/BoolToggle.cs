/*
 * Closes ToggleType over bool, leaving JSON construction to a private parameterless constructor.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

public sealed class BoolToggle : ToggleType<bool>
{
    public BoolToggle(bool enabled, bool value) : base(enabled, value) { }

    [JsonConstructor]
    private BoolToggle() { }
}
