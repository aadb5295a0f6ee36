/*
 * Fades an element through the alpha of its canvas group, which the constructor finds or adds.
 * Show and Hide both go through Fade, which stops the running fade before it starts another, so
 * one tween at a time owns the alpha. Only the alpha changes: a hidden element's object stays
 * active.
 */
namespace Quorvane;

/// <summary>Shows or hides one element by fading a canvas group on it (added when it has none).</summary>
public sealed class UIFadeAnimation
{
    private readonly CanvasGroup? fadeCanvasGroup;
    private TweenCase? fadeTweenCase;

    public UIFadeAnimation(GameObject? gameObject) => fadeCanvasGroup = gameObject is null ? null : gameObject.GetOrAddComponent<CanvasGroup>();
    public UIFadeAnimation(Transform? transform) : this(transform?.gameObject) { }
    public UIFadeAnimation(Component? component) : this(component?.gameObject) { }

    public CanvasGroup? CanvasGroup => fadeCanvasGroup;

    public void Show(float duration = 0.3f, float delay = 0f, bool immediately = false, SimpleCallback? onCompleted = null)
        => Fade(0f, 1f, duration, delay, immediately, onCompleted);

    public void Hide(float duration = 0.3f, float delay = 0f, bool immediately = false, SimpleCallback? onCompleted = null)
        => Fade(1f, 0f, duration, delay, immediately, onCompleted);

    private void Fade(float from, float to, float duration, float delay, bool immediately, SimpleCallback? onCompleted)
    {
        if (fadeCanvasGroup is null || !EngineObject.Exists(fadeCanvasGroup))
        {
            Log.Error("CanvasGroup value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor.");
            // A missing or destroyed group still completes the call, so a sequence waiting on it
            // does not stall.
            onCompleted?.Invoke();
            return;
        }
        fadeTweenCase.KillActive();
        if (immediately)
        {
            // The immediate path ignores duration and delay and runs the callback before
            // returning.
            fadeCanvasGroup.alpha = to;
            onCompleted?.Invoke();
            return;
        }
        // Set at once, before any delay, so an element waiting to fade in is already invisible. A
        // fade begun halfway through another jumps to this start value.
        fadeCanvasGroup.alpha = from;
        fadeTweenCase = fadeCanvasGroup.DOFade(to, duration, delay, true, UpdateMethod.Update).SetEasing(Ease.Type.Linear);
        if (onCompleted is not null) fadeTweenCase.OnComplete(onCompleted);
    }
}
