/*
 * Builds one black image under the canvas it is given and tweens that image's alpha, to 1 for Show
 * and to 0 for Hide. Init has to run first, because both go through Fade, which needs the image.
 * The panel treats the canvas as its own: SetState toggles it and Clear destroys its whole object.
 */
namespace Quorvane;

/// <summary>The overlay made at run time when the scene has none: a full-screen image that fades.</summary>
public sealed class DummyOverlayPanel : IOverlayPanel
{
    private readonly Canvas canvas;
    private Image? image;
    private TweenCase? fadeTweenCase;

    public DummyOverlayPanel(Canvas canvas) => this.canvas = canvas;

    public Image? Image => image;

    public void Init()
    {
        var go = new GameObject("Overlay Image", canvas.transform);
        go.transform.localPosition = Vector3.Zero;
        go.transform.localRotation = Quaternion.Identity;
        go.transform.localScale = Vector3.One;
        go.AddComponent<RectTransform>().Stretch();
        image = go.AddComponent<Image>();
        // Starts fully transparent, so enabling the canvas does not flash black before the first
        // fade.
        image.color = new Color(0f, 0f, 0f, 0f);
        image.raycastTarget = true;
    }

    public void Clear()
    {
        fadeTweenCase.KillActive();
        if (EngineObject.Exists(canvas)) EngineObject.Destroy(canvas.gameObject);
    }

    public void Show(float duration, SimpleCallback? onCompleted) => Fade(1f, duration, onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => Fade(0f, duration, onCompleted);

    private void Fade(float alpha, float duration, SimpleCallback? onCompleted)
    {
        // Show and Hide share one tween slot; an earlier fade left running would pull the alpha
        // towards the other target.
        fadeTweenCase.KillActive();
        if (image is null)
        {
            // With no image there is nothing to wait for, so the caller's transition continues at
            // once.
            onCompleted?.Invoke();
            return;
        }
        fadeTweenCase = image.DOFade(alpha, duration, 0f, true, UpdateMethod.Update).SetEasing(Ease.Type.Linear);
        if (onCompleted is not null) fadeTweenCase.OnComplete(onCompleted);
    }

    public void SetState(bool state)
    {
        if (EngineObject.Exists(canvas)) canvas.enabled = state;
    }

    public void SetLoadingState(bool state) { }
}
