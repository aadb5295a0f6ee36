namespace Quorvane;

/// <summary>
/// A short animation an object plays again and again, such as an obstacle's bounce when shot: one
/// tween object, started afresh each time it is free, so replaying it allocates nothing. It is free
/// once its holder has let it go, after it completed or was killed.
/// </summary>
internal sealed class ReplayableTween : TweenCase
{
    private readonly TweenFloatCallback apply;
    private readonly SimpleCallback finish;
    private readonly Func<bool> isAlive;

    public ReplayableTween(float duration, TweenFloatCallback apply, SimpleCallback finish, Func<bool> isAlive)
    {
        this.duration = duration;
        this.apply = apply;
        this.finish = finish;
        this.isAlive = isAlive;
    }

    public bool IsFree => ActiveID < 0 && !IsActive;

    /// <summary>Plays it from the start; a replay asked for while it still holds a slot is ignored.</summary>
    public override TweenCase StartTween()
    {
        if (!IsFree) return this;
        state = 0f;
        currentDelay = 0f;
        isCompleted = false;
        isKilling = false;
        isPaused = false;
        Tween.AddTween(this);
        return this;
    }

    public override bool Validate() => isAlive();

    /// <summary>Hands the eased progress (0 to 1) to the animated property.</summary>
    public override void Invoke(float deltaTime) => apply(Interpolate(state));

    public override void DefaultComplete() => finish();
}
