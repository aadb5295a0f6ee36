/*
 * Closes ToggleType over float; JSON loading enters through the private parameterless constructor.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

public sealed class FloatToggle : ToggleType<float>
{
    public FloatToggle(bool enabled, float value) : base(enabled, value) { }

    [JsonConstructor]
    private FloatToggle() { }
}
