/*
 * Tweens the alpha of a CanvasGroup that Init adds beside the object's Canvas, so everything under
 * the panel fades together. Show and Hide run through Fade with their own easing and share one
 * tween slot. SetState switches the canvas and SetLoadingState the optional loading object, both
 * apart from the fade.
 */
namespace Quorvane;

/// <summary>An overlay that covers the screen by fading its canvas group in and out.</summary>
public sealed class FadeOverlayPanel : Behaviour, IOverlayPanel
{
    public Ease.Type showEasingType = Ease.Type.Linear;
    public Ease.Type hideEasingType = Ease.Type.Linear;
    public GameObject? loadingObject;
    private CanvasGroup? canvasGroup;
    private TweenCase? tweenCase;
    private Canvas? canvas;

    public CanvasGroup? CanvasGroup => canvasGroup;

    public void Init()
    {
        canvas = gameObject.GetComponent<Canvas>();
        canvasGroup = gameObject.AddComponent<CanvasGroup>();
        canvasGroup.alpha = 0f;
    }

    public void Clear() => tweenCase.KillActive();

    public void Show(float duration, SimpleCallback? onCompleted) => Fade(1f, showEasingType, duration, onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => Fade(0f, hideEasingType, duration, onCompleted);

    private void Fade(float alpha, Ease.Type easing, float duration, SimpleCallback? onCompleted)
    {
        // The running fade stops first, so a Hide during a Show does not leave two tweens writing
        // the same alpha.
        tweenCase.KillActive();
        if (canvasGroup is null)
        {
            // Before Init there is no group to fade; the callback still runs, so a waiting
            // transition is not stuck.
            onCompleted?.Invoke();
            return;
        }
        tweenCase = canvasGroup.DOFade(alpha, duration, 0f, true, UpdateMethod.Update).SetEasing(easing);
        if (onCompleted is not null) tweenCase.OnComplete(onCompleted);
    }

    public void SetState(bool state)
    {
        if (canvas is not null) canvas.enabled = state;
    }

    public void SetLoadingState(bool state)
    {
        if (loadingObject is not null && Exists(loadingObject)) loadingObject.SetActive(state);
    }
}
