namespace Quorvane;

/// <summary>An authored switch that, when on, replaces an upgrade's value with its own.</summary>
public sealed class StatOverride
{
    public bool enabled;
    public float value;

    public StatOverride() { }

    public StatOverride(bool enabled, float value)
    {
        this.enabled = enabled;
        this.value = value;
    }

    public float Handle(float upgradeValue) => enabled ? value : upgradeValue;
}
