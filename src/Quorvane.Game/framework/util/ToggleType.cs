namespace Quorvane;

/// <summary>A value with an on/off switch; content writes it as {"enabled": ..., "value": ...}.</summary>
public abstract class ToggleType<T>
{
    public bool enabled;
    public T value;

    protected ToggleType(bool enabled, T value)
    {
        this.enabled = enabled;
        this.value = value;
    }

    public bool Enabled => enabled;
    public T Value => value;

    /// <summary>The toggle's own value when switched on, else the caller's default.</summary>
    public T Handle(T fallback) => enabled ? value : fallback;
}

public sealed class FloatToggle : ToggleType<float>
{
    public FloatToggle() : base(false, 0f) { }

    public FloatToggle(bool enabled, float value) : base(enabled, value) { }
}
