namespace Quorvane;

/// <summary>One thing an offer gives; the holder on the same object applies all of its rewards at once.</summary>
public abstract class Reward : Behaviour
{
    public virtual void Init() { }

    public abstract void ApplyReward();

    /// <summary>True when the offer must not be shown any more (its reward is already owned).</summary>
    public virtual bool CheckDisableState() => false;
}
