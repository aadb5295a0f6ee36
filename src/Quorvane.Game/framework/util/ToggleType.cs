using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>
/// A designer's value that overrides the caller's default only when switched on.
/// </summary>
public abstract class ToggleType<T>
{
    [JsonInclude] private bool enabled;
    [JsonInclude] private T value = default!;

    /// <summary>For the content reader, which fills the fields itself.</summary>
    protected ToggleType() { }

    protected ToggleType(bool enabled, T value)
    {
        this.enabled = enabled;
        this.value = value;
    }

    [JsonIgnore] public bool Enabled => enabled;
    [JsonIgnore] public T Value => value;

    /// <summary>The toggle's own value when enabled, else the one passed in.</summary>
    public T Handle(T value) => enabled ? this.value : value;
}
