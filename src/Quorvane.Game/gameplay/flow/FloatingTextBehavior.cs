/*
 * Show restarts the label from a known pose and starts three tweens, for scale, position and fade.
 * The end of the rise deactivates the object, and OnDisable then kills whatever is still running,
 * so a reused label carries no old tween along.
 */
namespace Quorvane;

/// <summary>A text that pops up at a point of the world, rises, fades and goes back to its pool.</summary>
public sealed class FloatingTextBehavior : Behaviour
{
    public const float LIFE_TIME = 0.9f;
    public const float RISE = 1.4f;

    public Text? text;
    private TweenCase? moveTween;
    private TweenCase? fadeTween;
    private TweenCase? scaleTween;
    private Vector3 baseScale = Vector3.One;

    public string Text
    {
        get => text?.text ?? "";
        set { if (text is not null) text.text = value; }
    }

    /// <summary>
    /// Kept from the start because Show overwrites localScale; scaling the current value instead
    /// would compound with each reuse.
    /// </summary>
    protected override void Awake() => baseScale = transform.localScale;

    public void Show(string value, Vector3 position, Quaternion rotation, float scaleMultiplier, Color color)
    {
        KillTweens();
        transform.SetPositionAndRotation(position, rotation);
        Text = value;
        // Sets the colour anew, since an earlier fade has left the text transparent.
        if (text is not null) text.color = color;
        gameObject.SetActive(true);
        var scale = baseScale * scaleMultiplier;
        transform.localScale = scale * 0.4f;
        scaleTween = transform.DOScale(scale, 0.18f).SetEasing(Ease.Type.BackOut);
        moveTween = transform.DOMove(position + Vector3.UnitY * RISE, LIFE_TIME).SetEasing(Ease.Type.CubicOut).OnComplete(() => gameObject.SetActive(false));
        // 0.405 s and 0.495 s add up to LIFE_TIME, so the fade ends with the rise.
        fadeTween = text?.DOFade(0f, LIFE_TIME * 0.45f, LIFE_TIME * 0.55f);
    }

    // The label faces the camera however the camera turns.
    protected override void LateUpdate()
    {
        var camera = Camera.main;
        if (camera is not null) transform.rotation = camera.transform.rotation;
    }

    protected override void OnDisable() => KillTweens();

    private void KillTweens()
    {
        moveTween.KillActive();
        fadeTween.KillActive();
        scaleTween.KillActive();
    }
}
