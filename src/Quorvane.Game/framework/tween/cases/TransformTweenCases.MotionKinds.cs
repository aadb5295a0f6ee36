/*
 * Moves, turns or scales a transform in ways that need more than one fixed end value: chasing
 * another transform, following a Bezier curve, turning steadily, scaling in two parts or shaking.
 * Constructors store the start and settings, Invoke writes a transform property on each step, and
 * DefaultComplete writes the closing value. Follow and RotateConstant step on from the current
 * pose by deltaTime and have an empty DefaultComplete. The other kinds ignore deltaTime and work
 * out the pose afresh from startValue and Eased, so errors don't build up between steps.
 */
namespace Quorvane;

public static partial class TransformTweenCases
{
    /// <summary>Base of the kinds that chase a second transform: both must still exist.</summary>
    public abstract class TargetTweenCase : TransformTweenCase<Vector3>
    {
        protected readonly Transform target;

        /// <summary>
        /// Passes default as the result value because the end is target.position, which the
        /// subclasses read live.
        /// </summary>
        protected TargetTweenCase(Transform tweenObject, Transform target) : base(tweenObject, default)
        {
            this.target = target;
            startValue = tweenObject.position;
        }

        /// <summary>
        /// The subclasses read target.position without a test of their own, so they rely on this
        /// check.
        /// </summary>
        public override bool Validate() => base.Validate() && EngineObject.Exists(target);
    }

    public sealed class PositionFollow(Transform tweenObject, Transform target) : TargetTweenCase(tweenObject, target)
    {
        /// <summary>
        /// Start stays fixed while the end is read again: at Eased 0.5 with start x = 0, a target
        /// at x = 10 gives 5, and one that has moved to 20 gives 10.
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.position = Lerp(startValue, target.position, Eased);
        public override void DefaultComplete() => tweenObject.position = target.position;
    }

    public sealed class BezierFollow(Transform tweenObject, Transform target, Vector3 offsets) : TargetTweenCase(tweenObject, target)
    {
        public override void Invoke(float deltaTime)
        {
            var end = target.position;
            // Rebuilt on each step because the target may have moved. The offsets go in as Y, X,
            // Z, not X, Y, Z.
            var control = Bezier.ControlPoint(startValue, end, offsets.Y, offsets.X, offsets.Z);
            Bezier.Elevate(startValue, control, end, out var first, out var second);
            tweenObject.position = Bezier.Point(startValue, first, second, end, Eased);
        }

        public override void DefaultComplete() => tweenObject.position = target.position;
    }

    /// <summary>Has no end value: it completes itself once close enough.</summary>
    public sealed class Follow(Transform tweenObject, Transform target, float speed, float minimumDistance) : TargetTweenCase(tweenObject, target)
    {
        public override void Invoke(float deltaTime)
        {
            var goal = target.position;
            // The step is speed * deltaTime, so a speed of 5 over 0.02 s gives 0.1; Eased plays no
            // part.
            var next = VectorExt.MoveTowards(tweenObject.position, goal, speed * deltaTime);
            tweenObject.position = next;
            if (Vector3.Distance(next, goal) <= minimumDistance) Complete();
        }

        public override void DefaultComplete() { }
    }

    public sealed class BezierPosition : TransformTweenCase<Vector3>
    {
        /// <summary>
        /// Handed to Bezier.Point unchanged beside the world start and end, so both controls are
        /// world points, not offsets.
        /// </summary>
        private readonly Vector3 firstControl;
        private readonly Vector3 secondControl;

        public BezierPosition(Transform tweenObject, Vector3 resultValue, Vector3 firstControl, Vector3 secondControl) : base(tweenObject, resultValue)
        {
            this.firstControl = firstControl;
            this.secondControl = secondControl;
            startValue = tweenObject.position;
        }

        public override void Invoke(float deltaTime) => tweenObject.position = Bezier.Point(startValue, firstControl, secondControl, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.position = resultValue;
    }

    /// <summary>A steady turn with no end value: the rotation reached at the end stays.</summary>
    public sealed class RotateConstant(Transform tweenObject, Vector3 rotationVector) : TransformTweenCase<Vector3>(tweenObject, rotationVector)
    {
        /// <summary>
        /// resultValue is a rate here, not an end: (0, 90, 0) with deltaTime 0.5 turns by (0, 45,
        /// 0).
        /// </summary>
        public override void Invoke(float deltaTime) => tweenObject.Rotate(resultValue * deltaTime);
        public override void DefaultComplete() { }
    }

    /// <summary>Two scale legs in one tween: start to first, then first to second, each with its own easing.</summary>
    public sealed class PushScale : TransformTweenCase<Vector3>
    {
        private readonly Vector3 firstScale;
        private readonly float firstTime;
        private readonly Ease.IEasingFunction firstEasing;
        private readonly Ease.IEasingFunction secondEasing;

        public PushScale(Transform tweenObject, Vector3 firstScale, Vector3 secondScale, float firstTime, Ease.IEasingFunction firstEasing, Ease.IEasingFunction secondEasing)
            : base(tweenObject, secondScale)
        {
            this.firstScale = firstScale;
            this.firstTime = firstTime;
            this.firstEasing = firstEasing;
            this.secondEasing = secondEasing;
            startValue = tweenObject.localScale;
        }

        public override void Invoke(float deltaTime)
        {
            // Turns eased progress back into time, to compare with firstTime. With duration 2 and
            // firstTime 1, Eased 0.25 gives 0.5, halfway through the first leg, and Eased 0.75
            // gives 1.5, halfway through the second.
            float elapsed = Eased * duration;
            if (elapsed < firstTime)
            {
                tweenObject.localScale = Lerp(startValue, firstScale, firstEasing.Interpolate(elapsed / firstTime));
                return;
            }
            float secondTime = duration - firstTime;
            // When firstTime takes up the whole duration there is no second leg to divide by, so p
            // goes straight to its end.
            float p = secondTime > 0f ? (elapsed - firstTime) / secondTime : 1f;
            tweenObject.localScale = Lerp(firstScale, resultValue, secondEasing.Interpolate(p));
        }

        public override void DefaultComplete() => tweenObject.localScale = resultValue;
    }

    public sealed class PingPongScale : TransformTweenCase<Vector3>
    {
        private readonly Ease.IEasingFunction upEasing;
        private readonly Ease.IEasingFunction downEasing;

        public PingPongScale(Transform tweenObject, Vector3 minValue, Vector3 maxValue, Ease.IEasingFunction upEasing, Ease.IEasingFunction downEasing)
            : base(tweenObject, maxValue)
        {
            this.upEasing = upEasing;
            this.downEasing = downEasing;
            // The cycle starts from minValue and not from the current scale, so the first step may
            // jump.
            startValue = minValue;
        }

        public override void Invoke(float deltaTime)
        {
            float p = Eased;
            // Each half is stretched to 0..1: p = 0.25 is halfway up, p = 0.75 halfway down, and p
            // = 0.5 starts the way down.
            tweenObject.localScale = p < 0.5f
                ? Lerp(startValue, resultValue, upEasing.Interpolate(p * 2f))
                : Lerp(resultValue, startValue, downEasing.Interpolate(p * 2f - 1f));
        }

        public override void DefaultComplete() => tweenObject.localScale = startValue;
    }

    public sealed class Shake : TransformTweenCase<Vector3>
    {
        private readonly float magnitude;

        public Shake(Transform tweenObject, float magnitude) : base(tweenObject, tweenObject.localPosition)
        {
            this.magnitude = magnitude;
            startValue = tweenObject.localPosition;
        }

        /// <summary>
        /// The random offset is added to the stored start, not the current position, so the object
        /// can't drift. Its limit shrinks with progress: magnitude 2 allows 1 at Eased 0.5 and
        /// nothing at 1.
        /// </summary>
        public override void Invoke(float deltaTime)
            => tweenObject.localPosition = startValue + RandomSource.onUnitSphere * (RandomSource.value * magnitude * (1f - Eased));

        public override void DefaultComplete() => tweenObject.localPosition = resultValue;
    }
}
