namespace Quorvane;

/// <summary>
/// How an obstacle looks when shot: its visuals bounce and its body glows red and back, both on the
/// custom easing "Reversable Bounce". The glow is worn on a copy of the body's material made once, so
/// the obstacle rejoins its draw batch after each flash; both animations are replayed tweens, so a
/// hit costs no allocation.
/// </summary>
internal sealed class ObstacleHitLook
{
    private readonly ObstacleBehavior obstacle;
    private Material? sharedMaterial;
    private Material? flashMaterial;
    private ReplayableTween? bounce;
    private ReplayableTween? flash;
    private float bounceScale = 1f;
    private Color flashColor;

    public ObstacleHitLook(ObstacleBehavior obstacle) => this.obstacle = obstacle;

    /// <summary>Takes the body's material and makes its glowing copy now, with the pool, rather than at the first hit.</summary>
    public void Capture()
    {
        sharedMaterial = obstacle.meshRenderer?.sharedMaterial;
        if (sharedMaterial is not null) flashMaterial = new Material(sharedMaterial);
    }

    public TweenCase? Bounce(float scale, float duration)
    {
        if (obstacle.visuals is null) return null;
        bounceScale = scale;
        bounce ??= Eased(new ReplayableTween(duration, ScaleVisuals, OnBounceDone, HasVisuals));
        return bounce.StartTween();
    }

    public TweenCase? Flash(Color color, float duration)
    {
        var renderer = obstacle.meshRenderer;
        if (renderer is null) return null;
        if (flashMaterial is null) return null;
        renderer.sharedMaterial = flashMaterial;
        flashColor = color;
        flash ??= Eased(new ReplayableTween(duration, Glow, OnFlashDone, HasRenderer));
        return flash.StartTween();
    }

    /// <summary>Whole and unlit again: the state a killed bounce or flash would have left half-way.</summary>
    public void Restore()
    {
        OnBounceDone();
        OnFlashDone();
    }

    private static ReplayableTween Eased(ReplayableTween tween)
    {
        tween.SetCustomEasing(Ease.GetCustomEasingFunction(ObstacleBehavior.REVERSABLE_BOUNCE_HASH));
        return tween;
    }

    private bool HasVisuals() => obstacle.visuals is { } v && EngineObject.Exists(v);
    private bool HasRenderer() => obstacle.meshRenderer is { } r && EngineObject.Exists(r);

    private void ScaleVisuals(float t) => obstacle.visuals!.localScale = new Vector3(1f + (bounceScale - 1f) * t);

    private void Glow(float t) => flashMaterial?.SetColor(Material.EmissionProperty, Color.LerpUnclamped(Color.clear, flashColor, t));

    private void OnBounceDone()
    {
        if (HasVisuals()) obstacle.visuals!.localScale = Vector3.One;
    }

    private void OnFlashDone()
    {
        flashMaterial?.SetColor(Material.EmissionProperty, Color.clear);
        if (HasRenderer() && sharedMaterial is not null) obstacle.meshRenderer!.sharedMaterial = sharedMaterial;
    }
}
