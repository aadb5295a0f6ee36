namespace Quorvane;

/// <summary>
/// A short animation an object plays again and again, such as an obstacle's bounce when shot: one
/// tween object, started afresh each time, so replaying it allocates nothing. A replay asked for
/// while it runs is ignored; one asked for after a kill or its completion, even before its holder
/// has let it go, plays it from the start again.
/// </summary>
internal sealed class ReplayableTween : TweenCase
{
    private static readonly TweenFloatCallback NoProgress = static _ => { };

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

    /// <summary>A wait: nothing moves, and the callback runs once the time has passed.</summary>
    public static ReplayableTween Timer(SimpleCallback done, Func<bool> isAlive) => new(0f, NoProgress, done, isAlive);

    public bool IsFree => ActiveID < 0 && !IsActive;

    /// <summary>Plays it from the start; ignored while it runs.</summary>
    public override TweenCase StartTween()
    {
        if (IsActive && !isKilling) return this;
        state = 0f;
        currentDelay = 0f;
        isCompleted = false;
        isKilling = false;
        isPaused = false;
        // Still in its slot, its removal queued: it stays there and runs on from the start.
        if (ActiveID >= 0) IsActive = true;
        else Tween.AddTween(this);
        return this;
    }

    /// <summary>Plays it from the start over this many seconds.</summary>
    public TweenCase Play(float seconds)
    {
        if (!IsActive || isKilling) duration = seconds;
        return StartTween();
    }

    public override bool Validate() => isAlive();

    /// <summary>Hands the eased progress (0 to 1) to the animated property.</summary>
    public override void Invoke(float deltaTime) => apply(Interpolate(state));

    public override void DefaultComplete() => finish();
}
