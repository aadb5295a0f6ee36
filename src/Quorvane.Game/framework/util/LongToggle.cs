/*
 * Closes ToggleType over long; the private constructor is the one JSON loading uses.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

public sealed class LongToggle : ToggleType<long>
{
    public LongToggle(bool enabled, long value) : base(enabled, value) { }

    [JsonConstructor]
    private LongToggle() { }
}
