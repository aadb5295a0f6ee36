namespace Quorvane;

/// <summary>
/// Breathes an element: it grows to a little past full size and back, again and again on the unscaled
/// clock, until it is stopped. Each beat reuses one callback, so a page left open allocates no closures.
/// </summary>
public sealed class UIPulse
{
    public const float DEFAULT_SCALE = 1.05f;
    public const float DEFAULT_PERIOD = 0.9f;

    private readonly Transform? transform;
    private readonly float maxScale;
    private readonly float period;
    private readonly SimpleCallback beat;
    private TweenCase? tween;

    public UIPulse(Component? target, float maxScale = DEFAULT_SCALE, float period = DEFAULT_PERIOD)
    {
        transform = target?.transform;
        this.maxScale = maxScale;
        this.period = period;
        beat = Beat;
    }

    public bool IsRunning => tween.ExistsAndActive();

    public void Start()
    {
        tween.KillActive();
        if (transform is null || !EngineObject.Exists(transform)) return;
        transform.localScale = Vector3.One;
        Beat();
    }

    public void Stop() => tween.KillActive();

    private void Beat()
    {
        if (transform is null || !EngineObject.Exists(transform)) return;
        tween = transform.DOPingPongScale(1f, maxScale, period, Ease.Type.QuadIn, Ease.Type.QuadOut, 0f, true).OnComplete(beat);
    }
}
