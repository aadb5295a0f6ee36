/*
 * Closes ToggleType over double, leaving JSON construction to a private parameterless constructor.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

public sealed class DoubleToggle : ToggleType<double>
{
    public DoubleToggle(bool enabled, double value) : base(enabled, value) { }

    [JsonConstructor]
    private DoubleToggle() { }
}
