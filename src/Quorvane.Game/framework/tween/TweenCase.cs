namespace Quorvane;

/// <summary>
/// One running animation: its timing, easing, completion listeners and progress thresholds. A kind
/// derives from it and says what a step and the completion do to its target. Setters return the
/// tween so calls chain.
/// </summary>
public abstract class TweenCase
{
    public int ActiveID { get; internal set; } = -1;
    public bool IsActive { get; internal set; }

    protected float currentDelay;
    protected float delay;
    protected float state;
    protected int updateMethodIndex;
    protected float duration;
    protected bool isPaused;
    protected bool isUnscaled;
    protected bool isCompleted;
    protected bool isKilling;
    protected Ease.IEasingFunction easeFunction = Ease.GetFunction(Ease.Type.Linear);
    protected GameObject? parentObject;

    private List<CallbackData>? callbackData;
    private bool started;

    public event SimpleCallback? tweenCompleted;

    public float CurrentDelay => currentDelay;
    public float Delay => delay;
    public float State => state;
    public int UpdateMethodIndex => updateMethodIndex;
    public UpdateMethod UpdateMethod => (UpdateMethod)updateMethodIndex;
    public float Duration => duration;
    public bool IsPaused => isPaused;
    public bool IsUnscaled => isUnscaled;
    public bool IsCompleted => isCompleted;
    public bool IsKilling => isKilling;
    public GameObject? ParentObject => parentObject;

    /// <summary>
    /// Registers the tween with its holder. A tween runs once: a second start is refused, and so is
    /// the start of a killed one, which the holder could never free again.
    /// </summary>
    public virtual TweenCase StartTween()
    {
        if (started)
        {
            Log.Warning("[Tween]: A tween can be started only once; the second start is ignored.");
            return this;
        }
        if (isKilling)
        {
            Log.Warning("[Tween]: A killed tween can't be started; the start is ignored.");
            return this;
        }
        started = true;
        Tween.AddTween(this);
        return this;
    }

    /// <summary>False once the animated object is gone; the holder then ends the tween without callbacks.</summary>
    public abstract bool Validate();

    /// <summary>Applies the eased progress to the target.</summary>
    public abstract void Invoke(float deltaTime);

    /// <summary>Applies the exact end value.</summary>
    public abstract void DefaultComplete();

    public TweenCase SetDelay(float delay)
    {
        this.delay = delay;
        currentDelay = 0f;
        return this;
    }

    public TweenCase SetDuration(float duration)
    {
        this.duration = duration;
        return this;
    }

    public TweenCase SetUnscaledMode(bool isUnscaled)
    {
        this.isUnscaled = isUnscaled;
        return this;
    }

    /// <summary>Chooses the holder; only before the start, since the tween sits in a slot of that holder.</summary>
    public TweenCase SetUpdateMethod(UpdateMethod updateMethod)
    {
        if (started)
        {
            Log.Warning("[Tween]: The update method of a started tween can't be changed.");
            return this;
        }
        if (updateMethod is < UpdateMethod.Update or > UpdateMethod.LateUpdate)
        {
            Log.Error("[Tween]: Unknown update method " + (int)updateMethod + "; the tween keeps " + UpdateMethod + ".");
            return this;
        }
        updateMethodIndex = (int)updateMethod;
        return this;
    }

    public TweenCase SetEasing(Ease.Type ease)
    {
        easeFunction = Ease.GetFunction(ease);
        return this;
    }

    public TweenCase SetCurveEasing(AnimationCurve curve)
    {
        easeFunction = new AnimationCurveEasingFunction(curve);
        return this;
    }

    public TweenCase SetCustomEasing(Ease.IEasingFunction function)
    {
        easeFunction = function;
        return this;
    }

    public TweenCase OnComplete(SimpleCallback callback)
    {
        tweenCompleted += callback;
        return this;
    }

    /// <summary>Runs the callback once, in the first step whose progress reaches t (at the latest on completion).</summary>
    public TweenCase OnTimeReached(float t, SimpleCallback callback)
    {
        callbackData ??= new List<CallbackData>();
        callbackData.Add(new CallbackData(callback, t));
        return this;
    }

    public void Kill()
    {
        if (isKilling) return;
        IsActive = false;
        Tween.MarkForKilling(this);
        isKilling = true;
    }

    /// <summary>Finishes the tween on its holder's next step: end value, thresholds, listeners.</summary>
    public void Complete()
    {
        isPaused = false;
        state = 1f;
        isCompleted = true;
    }

    public TweenCase Pause()
    {
        isPaused = true;
        return this;
    }

    public TweenCase Resume()
    {
        isPaused = false;
        return this;
    }

    public TweenCase Reset()
    {
        state = 0f;
        return this;
    }

    public float Interpolate(float p) => easeFunction.Interpolate(p);

    public void InvokeCompleteEvent() => tweenCompleted?.Invoke();

    public void UpdateDelay(float deltaTime) => currentDelay += deltaTime;

    /// <summary>
    /// Advances progress by one step. The completing step lands on exactly 1, so easings that are
    /// undefined past 1 (the circular ones) never see more, and a zero duration is one full step.
    /// </summary>
    public void UpdateState(float deltaTime)
    {
        float step = duration > 0f ? deltaTime / duration : 1f;
        if (step > 1f || float.IsNaN(step)) step = 1f;
        state += step;
        if (state >= 1f)
        {
            state = 1f;
            isCompleted = true;
            return;
        }
        RunThresholds(state);
    }

    /// <summary>The holder's completion: end value, thresholds still pending (in order), then listeners.</summary>
    internal void Finish()
    {
        DefaultComplete();
        RunThresholds(1f);
        InvokeCompleteEvent();
    }

    /// <summary>Marks the tween killed without queueing it; its holder is being emptied.</summary>
    internal void MarkUnloaded()
    {
        IsActive = false;
        isKilling = true;
        ActiveID = -1;
    }

    internal bool IsWaitingForDelay => delay > 0f && delay > currentDelay;

    private void RunThresholds(float reached)
    {
        var list = callbackData;
        if (list is null) return;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (reached < entry.t) continue;
            list.RemoveAt(i);
            i--;
            entry.callback?.Invoke();
        }
    }

    /// <summary>A progress threshold and what runs when it is reached.</summary>
    public readonly record struct CallbackData(SimpleCallback? callback, float t);
}
