/*
 * Closes ToggleType over a nullable GameObject, so an enabled toggle can override with null.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

public sealed class ObjectToggle : ToggleType<GameObject?>
{
    public ObjectToggle(bool enabled, GameObject? value) : base(enabled, value) { }

    [JsonConstructor]
    private ObjectToggle() { }
}
