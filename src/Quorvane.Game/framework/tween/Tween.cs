/*
 * Keeps the running tweens in static holders and routes each call to the holder for the tween's
 * update method. Init must run first: until then AddTween logs an error and the pause, resume and
 * remove calls do nothing. The factory methods configure a tween and start it, and AddTween puts
 * it in its holder, where the loop callbacks advance it. The static instance decides which
 * component may drive the holders, and losing it unloads them. While a collection is open,
 * AddTween also records each tween there.
 */
using System.Collections;

namespace Quorvane;

/// <summary>
/// The tween engine: three holders, one per update loop, advanced from the engine's callbacks, and
/// the timers that code without a scene object of its own waits with. The per-frame holder runs
/// after Update and coroutines, so a tween started anywhere in Update steps in the same frame.
/// </summary>
public sealed class Tween : Behaviour
{
    /// <summary>
    /// Given to waits that end on a condition or a step count, so that elapsed time does not end
    /// them first.
    /// </summary>
    public const float MaxDuration = float.MaxValue;

    public readonly int TWEEN_UPDATE = 0;
    public readonly int TWEEN_FIXED_UPDATE = 1;
    public readonly int TWEEN_LATE_UPDATE = 2;

    private static Tween? instance;
    /// <summary>
    /// Indexed by update method: 0 for Update, 1 for FixedUpdate, 2 for LateUpdate. The creation
    /// order in Init must keep to this.
    /// </summary>
    private static TweensHolder[]? tweens;
    private static TweenCaseCollection? activeTweenCaseCollection;
    private static bool isActiveTweenCaseCollectionEnabled;

    private static readonly Action StepUpdateHolder = StepUpdate;

    /// <summary>
    /// Unloading comes before the array is dropped, because UnloadHolders needs it to reach the
    /// holders.
    /// </summary>
    static Tween() => EngineServices.OnReset(() =>
    {
        UnloadStatic();
        tweens = null;
    });

    public static TweensHolder[]? Tweens => tweens;

    internal static Tween? Instance => instance;

    public void Init(int tweensUpdateCount, int tweensFixedUpdateCount, int tweensLateUpdateCount, bool systemLogs)
    {
        // A repeated Init unloads the old holders first, since the new array replaces them and
        // nothing would step their tweens again.
        if (tweens is not null) UnloadHolders();
        instance = this;
        DontDestroyOnLoad(gameObject);
        tweens =
        [
            new TweensHolder(UpdateMethod.Update, tweensUpdateCount),
            new TweensHolder(UpdateMethod.FixedUpdate, tweensFixedUpdateCount),
            new TweensHolder(UpdateMethod.LateUpdate, tweensLateUpdateCount),
        ];
        // Removing before adding keeps one subscription after a repeated Init; two would step the
        // Update holder twice a frame.
        EngineLoop.AfterUpdate -= StepUpdateHolder;
        EngineLoop.AfterUpdate += StepUpdateHolder;
    }

    private static void StepUpdate()
    {
        // The callback belongs to the loop, not to this component, so a disabled or missing engine
        // has to be checked by hand.
        if (instance is null || !instance.isActiveAndEnabled) return;
        tweens?[0].Update(Time.deltaTime, Time.unscaledDeltaTime);
    }

    // Only the registered engine steps the holders: a stray second component must not step them twice.
    protected override void FixedUpdate()
    {
        if (ReferenceEquals(instance, this)) tweens?[TWEEN_FIXED_UPDATE].Update(Time.fixedDeltaTime, Time.fixedUnscaledDeltaTime);
    }

    protected override void LateUpdate()
    {
        if (ReferenceEquals(instance, this)) tweens?[TWEEN_LATE_UPDATE].Update(Time.deltaTime, Time.unscaledDeltaTime);
    }

    /// <summary>
    /// A stray component's destruction leaves the registered engine and its tweens alone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) UnloadStatic();
    }

    /// <summary>
    /// The holder is chosen from the tween's update method at this moment, so that must be set
    /// before the tween starts.
    /// </summary>
    public static void AddTween(TweenCase tween)
    {
        if (tweens is null)
        {
            Log.Error("[Tween]: The tween engine isn't initialised yet; the tween was not started.");
            return;
        }
        tweens[tween.UpdateMethodIndex].AddTween(tween);
        if (isActiveTweenCaseCollectionEnabled) activeTweenCaseCollection?.AddTween(tween);
    }

    /// <summary>Queues a started tween for removal at the end of its holder's pass.</summary>
    public static void MarkForKilling(TweenCase tween)
    {
        // A negative ActiveID means the tween sits in no holder, so there is nothing to remove.
        if (tween.ActiveID < 0 || tweens is null) return;
        tweens[tween.UpdateMethodIndex].MarkForKilling(tween);
    }

    /// <summary>
    /// The enum value is used directly as the array index.
    /// </summary>
    public static void Pause(UpdateMethod method) => tweens?[(int)method].Pause();
    public static void Resume(UpdateMethod method) => tweens?[(int)method].Resume();
    public static void Remove(UpdateMethod method) => tweens?[(int)method].Kill();

    public static void PauseAll()
    {
        if (tweens is null) return;
        foreach (var holder in tweens) holder.Pause();
    }

    public static void ResumeAll()
    {
        if (tweens is null) return;
        foreach (var holder in tweens) holder.Resume();
    }

    public static void RemoveAll()
    {
        if (tweens is null) return;
        foreach (var holder in tweens) holder.Kill();
    }

    /// <summary>
    /// Opens a collection that gathers tweens from all three holders until EndTweenCaseCollection.
    /// Collections do not nest: a second call replaces the first, whose holder keeps what it
    /// gathered but receives no more.
    /// </summary>
    public static TweenCaseCollection BeginTweenCaseCollection()
    {
        activeTweenCaseCollection = new TweenCaseCollection();
        isActiveTweenCaseCollectionEnabled = true;
        return activeTweenCaseCollection;
    }

    public static void EndTweenCaseCollection()
    {
        isActiveTweenCaseCollectionEnabled = false;
        activeTweenCaseCollection = null;
    }

    /// <summary>Calls back after a delay; a delay of 0 or less calls back at once and returns no tween.</summary>
    public static TweenCase? DelayedCall(float delay, SimpleCallback? callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update)
    {
        if (delay <= 0f)
        {
            // Runs before this method returns, so the caller's next lines come after the callback,
            // and the caller must accept a null tween.
            callback?.Invoke();
            return null;
        }
        // All settings go in before StartTween, which needs the update method to pick the holder.
        var tween = new SystemTweenCases.Default().SetDuration(delay).SetUnscaledMode(unscaledTime).SetUpdateMethod(tweenType);
        if (callback is not null) tween.OnComplete(callback);
        return tween.StartTween();
    }

    public static TweenCase DoFloat(float startValue, float resultValue, float time, TweenFloatCallback callback, float delay = 0f, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update)
        => TweenStart.Run(new SystemTweenCases.Float(startValue, resultValue, callback), time, delay, unscaledTime, tweenType);

    public static TweenCase DoColor(Color startValue, Color resultValue, float time, TweenColorCallback callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update)
        => TweenStart.Run(new SystemTweenCases.ColorCase(startValue, resultValue, callback), time, 0f, unscaledTime, tweenType);

    /// <summary>
    /// Starts without a delay and with the longest duration, leaving the end of the wait to the
    /// condition.
    /// </summary>
    public static TweenCase DoWaitForCondition(TweenConditionCallback callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update)
        => TweenStart.Run(new SystemTweenCases.Condition(callback), MaxDuration, 0f, unscaledTime, tweenType);

    /// <summary>Calls back on the (framesOffset + 1)-th step of the holder after this call.</summary>
    public static TweenCase NextFrame(SimpleCallback? callback, int framesOffset = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
    {
        // Offset 0 means the holder's next step and 2 its third. Because the Update holder runs
        // after Update, a call made there with offset 0 can fire in the same frame.
        var tween = new SystemTweenCases.NextFrame(framesOffset).SetDuration(MaxDuration).SetUnscaledMode(unscaledTime).SetUpdateMethod(updateMethod);
        if (callback is not null) tween.OnComplete(callback);
        return tween.StartTween();
    }

    /// <summary>Runs a routine on the engine's own object; none when the engine is not running.</summary>
    public static Coroutine? InvokeCoroutine(IEnumerator enumerator)
        => instance is not null && Exists(instance) ? instance.StartCoroutine(enumerator) : null;

    /// <summary>
    /// Does nothing once the engine is gone.
    /// </summary>
    public static void StopCustomCoroutine(Coroutine? coroutine)
    {
        if (instance is not null && Exists(instance)) instance.StopCoroutine(coroutine);
    }

    /// <summary>
    /// Stops the coroutines and empties the holders, but keeps the instance registered and the
    /// holders in place, so tweens can be started again.
    /// </summary>
    public static void DestroyObject()
    {
        if (instance is not null && Exists(instance)) instance.StopAllCoroutines();
        UnloadHolders();
    }

    /// <summary>
    /// Clears the instance and any open collection, while the unloaded holder array stays; only the
    /// reset handler sets it to null.
    /// </summary>
    public static void UnloadStatic()
    {
        instance = null;
        UnloadHolders();
        activeTweenCaseCollection = null;
        isActiveTweenCaseCollectionEnabled = false;
    }

    /// <summary>
    /// Shared by Init, DestroyObject and UnloadStatic; it returns at once when Init has not run.
    /// </summary>
    private static void UnloadHolders()
    {
        if (tweens is null) return;
        foreach (var holder in tweens) holder.Unload();
    }
}
