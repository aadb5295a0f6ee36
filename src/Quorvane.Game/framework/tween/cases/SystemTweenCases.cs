/*
 * Provides tweens that drive callbacks or wait, instead of animating a fixed property. The value
 * kinds call back on each step and once more from DefaultComplete with the final value. The
 * waiting kinds leave DefaultComplete empty and end early by calling Complete, or by letting their
 * callback do so. Only Action can become invalid, through its owner; the others report themselves
 * valid at every check.
 */
namespace Quorvane;

/// <summary>The tween kinds without a target: timers, value callbacks and waits.</summary>
public static class SystemTweenCases
{
    /// <summary>Calls the action with start, result and the eased progress; a scene object as owner ends it when destroyed.</summary>
    public static TweenCase DOAction<T>(object? tweenObject, System.Action<T, T, float> action, T startValue, T resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Action<T>(tweenObject as EngineObject, startValue, resultValue, action), time, delay, unscaledTime, updateMethod);

    /// <summary>Calls back once the engine operation reports full progress.</summary>
    public static AsyncOperationTweenCase OnCompleted(this AsyncOperation operation, SimpleCallback onCompleted)
    {
        var tween = new AsyncOperationTweenCase(operation);
        // The listener is attached before the tween starts, so it is in place whenever completion
        // comes.
        tween.OnComplete(onCompleted);
        // MaxDuration leaves the ending to the progress check in Invoke, and unscaled time keeps
        // the wait independent of the game's time scale.
        TweenStart.Run(tween, Tween.MaxDuration, 0f, true, UpdateMethod.Update);
        return tween;
    }

    /// <summary>A pure timer.</summary>
    public sealed class Default : TweenCase
    {
        public override bool Validate() => true;
        public override void Invoke(float deltaTime) { }
        public override void DefaultComplete() { }
    }

    public sealed class Float(float startValue, float resultValue, TweenFloatCallback callback) : TweenCase
    {
        public override bool Validate() => true;
        /// <summary>
        /// From 10 to 20 with an interpolated progress of 0.3, the callback gets 13.
        /// </summary>
        public override void Invoke(float deltaTime) => callback(startValue + (resultValue - startValue) * Interpolate(state));
        public override void DefaultComplete() => callback(resultValue);
    }

    public sealed class ColorCase(Color startValue, Color resultValue, TweenColorCallback callback) : TweenCase
    {
        public override bool Validate() => true;
        public override void Invoke(float deltaTime) => callback(Color.LerpUnclamped(startValue, resultValue, Interpolate(state)));
        public override void DefaultComplete() => callback(resultValue);
    }

    /// <summary>Asks its callback every step; the callback completes the tween once its condition holds.</summary>
    public sealed class Condition(TweenConditionCallback callback) : TweenCase
    {
        public override bool Validate() => true;
        public override void Invoke(float deltaTime) => callback(this);
        public override void DefaultComplete() { }
    }

    /// <summary>Completes on the (framesOffset + 1)-th step; its callback is a completion listener.</summary>
    public sealed class NextFrame(int framesOffset) : TweenCase
    {
        /// <summary>
        /// An offset of 2 starts this at 3, and the steps bring it to 2, 1 and 0, completing on the
        /// third. An offset of 0 completes on the first step.
        /// </summary>
        private int framesLeft = framesOffset + 1;

        public override bool Validate() => true;

        public override void Invoke(float deltaTime)
        {
            framesLeft--;
            // Testing for zero or less lets a negative offset complete on the first step too.
            if (framesLeft <= 0) Complete();
        }

        public override void DefaultComplete() { }
    }

    public sealed class Action<T>(EngineObject? owner, T startValue, T resultValue, System.Action<T, T, float> action) : TweenCase
    {
        /// <summary>
        /// No owner means nothing can invalidate the tween. DOAction casts with "as", so an object
        /// that is not an EngineObject also arrives here as null and does not bind the tween's
        /// life.
        /// </summary>
        public override bool Validate() => owner is null || EngineObject.Exists(owner);
        /// <summary>
        /// Start and result are passed on unblended; the action does its own mixing with the third
        /// argument.
        /// </summary>
        public override void Invoke(float deltaTime) => action(startValue, resultValue, Interpolate(state));
        /// <summary>
        /// Passes exactly 1 whatever the easing function, so the action can settle on its result.
        /// </summary>
        public override void DefaultComplete() => action(startValue, resultValue, 1f);
    }

    public sealed class AsyncOperationTweenCase(AsyncOperation operation) : TweenCase
    {
        public float Progress => operation.progress;
        public bool IsOperationDone => operation.isDone;

        public override bool Validate() => true;

        public override void Invoke(float deltaTime)
        {
            // Polled once per step, so completion is noticed on the first step after the operation
            // gets there, not at that very moment.
            if (operation.progress >= 1f) Complete();
        }

        public override void DefaultComplete() { }
    }
}
