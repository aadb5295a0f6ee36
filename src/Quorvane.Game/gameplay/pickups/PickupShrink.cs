namespace Quorvane;

/// <summary>
/// The "BackInMiddle" shrink of a taken gate's or booster's visuals to nothing: one tween per
/// element, replayed by each life of the pooled element.
/// </summary>
internal sealed class PickupShrink
{
    private readonly ReplayableTween tween;
    private Transform? visuals;
    private Vector3 from;
    private SimpleCallback? done;

    public PickupShrink() => tween = new ReplayableTween(PickupEffects.SHRINK_DURATION, Scale, Finish, IsAlive);

    /// <summary>Shrinks from the scale the visuals have now, then calls back.</summary>
    public TweenCase Play(Transform target, SimpleCallback onDone)
    {
        visuals = target;
        from = target.localScale;
        done = onDone;
        tween.SetCustomEasing(Ease.GetCustomEasingFunction(PickupEffects.BACK_IN_MIDDLE));
        return tween.StartTween();
    }

    private bool IsAlive() => EngineObject.Exists(visuals);

    private void Scale(float t) => visuals!.localScale = from * (1f - t);

    private void Finish()
    {
        visuals!.localScale = Vector3.Zero;
        done?.Invoke();
    }
}
