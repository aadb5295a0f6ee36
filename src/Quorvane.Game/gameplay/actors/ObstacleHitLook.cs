namespace Quorvane;

/// <summary>
/// How an obstacle looks when shot: its visuals bounce and its body glows red and back. The glow is
/// worn on a copy of the body's material made once, so the obstacle rejoins its draw batch after
/// each flash and a flash costs no new material.
/// </summary>
internal sealed class ObstacleHitLook
{
    private readonly ObstacleBehavior obstacle;
    private readonly SimpleCallback bounceDone;
    private readonly SimpleCallback flashDone;
    private readonly TweenColorCallback setEmission;
    private Material? sharedMaterial;
    private Material? flashMaterial;

    public ObstacleHitLook(ObstacleBehavior obstacle)
    {
        this.obstacle = obstacle;
        bounceDone = OnBounceDone;
        flashDone = OnFlashDone;
        setEmission = SetEmission;
    }

    /// <summary>True while the body wears its glowing copy.</summary>
    public bool IsFlashing => obstacle.meshRenderer is { } r && flashMaterial is not null && ReferenceEquals(r.sharedMaterial, flashMaterial);

    public void Capture() => sharedMaterial = obstacle.meshRenderer?.sharedMaterial;

    public TweenCase? Bounce(float scale, float duration)
    {
        var visuals = obstacle.visuals;
        if (visuals is null) return null;
        return visuals.DOScale(scale, duration)
            .SetCustomEasing(Ease.GetCustomEasingFunction(ObstacleBehavior.REVERSABLE_BOUNCE_HASH))
            .OnComplete(bounceDone);
    }

    public TweenCase? Flash(Color color, float duration)
    {
        var renderer = obstacle.meshRenderer;
        if (renderer is null || sharedMaterial is null) return null;
        flashMaterial ??= new Material(sharedMaterial);
        renderer.sharedMaterial = flashMaterial;
        return Tween.DoColor(flashMaterial.GetColor(Material.EmissionProperty), color, duration, setEmission)
            .SetCustomEasing(Ease.GetCustomEasingFunction(ObstacleBehavior.REVERSABLE_BOUNCE_HASH))
            .OnComplete(flashDone);
    }

    /// <summary>Whole and unlit again: the state a killed bounce or flash would have left half-way.</summary>
    public void Restore()
    {
        OnBounceDone();
        OnFlashDone();
    }

    private void SetEmission(Color color) => flashMaterial?.SetColor(Material.EmissionProperty, color);

    private void OnBounceDone()
    {
        if (obstacle.visuals is { } visuals && EngineObject.Exists(visuals)) visuals.localScale = Vector3.One;
    }

    private void OnFlashDone()
    {
        flashMaterial?.SetColor(Material.EmissionProperty, Color.clear);
        if (obstacle.meshRenderer is { } renderer && sharedMaterial is not null && EngineObject.Exists(renderer))
            renderer.sharedMaterial = sharedMaterial;
    }
}
