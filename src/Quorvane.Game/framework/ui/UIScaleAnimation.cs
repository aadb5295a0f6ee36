/*
 * Animates an element's scale in two steps, with one tween at a time. Show and Hide first call
 * Ready, which checks the transform and stops the running tween, then either set the end scale
 * directly or hand both steps to Push. The resting size is a scale of one, whatever the element
 * had before.
 */
namespace Quorvane;

/// <summary>Shows or hides one element with a scale pop: past full size and back, or a small swell then down to nothing.</summary>
public sealed class UIScaleAnimation
{
    private readonly Transform? transform;
    private TweenCase? scaleTweenCase;

    public UIScaleAnimation(Transform? transform) => this.transform = transform;
    public UIScaleAnimation(GameObject? gameObject) => transform = gameObject?.transform;
    public UIScaleAnimation(Component? component) => transform = component?.transform;

    public Transform? Transform => transform;

    public void Show(float scaleMultiplier = 1.1f, float duration = 0.3f, float delay = 0f, bool immediately = false, SimpleCallback? onCompleted = null)
    {
        if (!Ready(onCompleted)) return;
        if (immediately)
        {
            transform!.localScale = Vector3.One;
            onCompleted?.Invoke();
            return;
        }
        transform!.localScale = Vector3.Zero;
        // The rise takes 64% of the time and the settling 36%: by default 0 to 1.1 in 0.192 s,
        // then 1.1 to 1 in 0.108 s.
        Push(Vector3.One * scaleMultiplier, Vector3.One, 0.64f * duration, 0.36f * duration, delay, onCompleted);
    }

    public void Hide(float scaleMultiplier = 1.1f, float duration = 0.3f, float delay = 0f, bool immediately = false, SimpleCallback? onCompleted = null)
    {
        if (!Ready(onCompleted)) return;
        if (immediately)
        {
            transform!.localScale = Vector3.Zero;
            onCompleted?.Invoke();
            return;
        }
        // The split is reversed, 0.108 s to swell and 0.192 s to shrink. No start scale is set, so
        // a hide during a show goes on from the size reached.
        Push(Vector3.One * scaleMultiplier, Vector3.Zero, 0.36f * duration, 0.64f * duration, delay, onCompleted);
    }

    /// <summary>
    /// On false the callback has already run, so the caller must simply return and not call it
    /// again.
    /// </summary>
    private bool Ready(SimpleCallback? onCompleted)
    {
        if (transform is null || !EngineObject.Exists(transform))
        {
            Log.Error("Transform value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor.");
            onCompleted?.Invoke();
            return false;
        }
        scaleTweenCase.KillActive();
        return true;
    }

    private void Push(Vector3 first, Vector3 second, float firstTime, float secondTime, float delay, SimpleCallback? onCompleted)
    {
        scaleTweenCase = transform!.DOPushScale(first, second, firstTime, secondTime, Ease.Type.CubicOut, Ease.Type.CubicIn, delay, false, UpdateMethod.Update);
        if (onCompleted is not null) scaleTweenCase.OnComplete(onCompleted);
    }
}
