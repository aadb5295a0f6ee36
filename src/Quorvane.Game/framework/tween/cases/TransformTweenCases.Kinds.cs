/*
 * Defines the cases that drive a single transform property: position, rotation or scale, whole or
 * by coordinate. Each constructor captures the start, and the base class supplies the eased
 * progress, the blend and the check that the object still exists. PositionAxis, PositionXZ and
 * ScaleAxis re-read the full vector on each step and replace only their own part, so tweens of
 * different axes can run side by side. Where a world flag exists, the start is read in the same
 * space that Apply writes to, and the two must stay matched.
 */
namespace Quorvane;

// The single-property kinds: start + (result - start) * eased progress, unclamped; the result exactly at the end.
public static partial class TransformTweenCases
{
    /// <summary>
    /// Holds to a path in world space, so a parent that moves meanwhile does not carry the object
    /// along.
    /// </summary>
    public sealed class Position : TransformTweenCase<Vector3>
    {
        public Position(Transform tweenObject, Vector3 resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.position;
        public override void Invoke(float deltaTime) => tweenObject.position = Lerp(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.position = resultValue;
    }

    /// <summary>
    /// The path is relative to the parent, so the object still travels with a parent that moves.
    /// </summary>
    public sealed class LocalPosition : TransformTweenCase<Vector3>
    {
        public LocalPosition(Transform tweenObject, Vector3 resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.localPosition;
        public override void Invoke(float deltaTime) => tweenObject.localPosition = Lerp(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.localPosition = resultValue;
    }

    /// <summary>One coordinate (0 = x, 1 = y, 2 = z) of the world or local position; the others stay free.</summary>
    public sealed class PositionAxis : TransformTweenCase<float>
    {
        private readonly int axis;
        private readonly bool world;

        public PositionAxis(Transform tweenObject, float resultValue, int axis, bool world) : base(tweenObject, resultValue)
        {
            this.axis = axis;
            this.world = world;
            // Uses the same choice of space as Apply; a local start with world writes would make
            // the object jump on the first step.
            startValue = Component(world ? tweenObject.position : tweenObject.localPosition, axis);
        }

        public override void Invoke(float deltaTime) => Apply(Lerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => Apply(resultValue);

        private void Apply(float value)
        {
            // Read afresh so that the other two coordinates keep what other code has set. With (1,
            // 5, 2), axis 1 and a value of 7, the position becomes (1, 7, 2).
            var current = world ? tweenObject.position : tweenObject.localPosition;
            var next = WithComponent(current, axis, value);
            if (world) tweenObject.position = next; else tweenObject.localPosition = next;
        }
    }

    /// <summary>
    /// Moves over the ground plane and leaves the height free. The vector's X stands for world x
    /// and its Y for world z.
    /// </summary>
    public sealed class PositionXZ : TransformTweenCase<Vector2>
    {
        public PositionXZ(Transform tweenObject, Vector2 resultValue) : base(tweenObject, resultValue)
        {
            var p = tweenObject.position;
            startValue = new Vector2(p.X, p.Z);
        }

        public override void Invoke(float deltaTime) => Apply(startValue + (resultValue - startValue) * Eased);
        public override void DefaultComplete() => Apply(resultValue);

        private void Apply(Vector2 xz)
        {
            var p = tweenObject.position;
            // An xz of (3, 8) at a current height of 2 gives (3, 2, 8).
            tweenObject.position = new Vector3(xz.X, p.Y, xz.Y);
        }
    }

    /// <summary>
    /// Blends the angles as plain numbers, with no search for the shorter way round: from 350 to 10
    /// the halfway value is 180. For the 20 degree turn the result must be given as 370, which is
    /// how DOLookAt2D prepares it.
    /// </summary>
    public sealed class EulerAngles : TransformTweenCase<Vector3>
    {
        private readonly bool world;

        public EulerAngles(Transform tweenObject, Vector3 resultValue, bool world) : base(tweenObject, resultValue)
        {
            this.world = world;
            startValue = world ? tweenObject.eulerAngles : tweenObject.localEulerAngles;
        }

        public override void Invoke(float deltaTime) => Apply(Lerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => Apply(resultValue);

        private void Apply(Vector3 angles)
        {
            if (world) tweenObject.eulerAngles = angles; else tweenObject.localEulerAngles = angles;
        }
    }

    /// <summary>
    /// Slerp turns along the shorter arc between two orientations, so this cannot make a full turn:
    /// a result 360 degrees away is the same orientation as the start. Use EulerAngles for that.
    /// </summary>
    public sealed class RotationQuaternion : TransformTweenCase<Quaternion>
    {
        private readonly bool world;

        public RotationQuaternion(Transform tweenObject, Quaternion resultValue, bool world) : base(tweenObject, resultValue)
        {
            this.world = world;
            startValue = world ? tweenObject.rotation : tweenObject.localRotation;
        }

        public override void Invoke(float deltaTime) => Apply(Quaternion.Slerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => Apply(resultValue);

        private void Apply(Quaternion rotation)
        {
            if (world) tweenObject.rotation = rotation; else tweenObject.localRotation = rotation;
        }
    }

    public sealed class Scale : TransformTweenCase<Vector3>
    {
        public Scale(Transform tweenObject, Vector3 resultValue) : base(tweenObject, resultValue) => startValue = tweenObject.localScale;
        public override void Invoke(float deltaTime) => tweenObject.localScale = Lerp(startValue, resultValue, Eased);
        public override void DefaultComplete() => tweenObject.localScale = resultValue;
    }

    public sealed class ScaleAxis : TransformTweenCase<float>
    {
        private readonly int axis;

        public ScaleAxis(Transform tweenObject, float resultValue, int axis) : base(tweenObject, resultValue)
        {
            this.axis = axis;
            startValue = Component(tweenObject.localScale, axis);
        }

        public override void Invoke(float deltaTime) => Apply(Lerp(startValue, resultValue, Eased));
        public override void DefaultComplete() => Apply(resultValue);

        /// <summary>
        /// Reads the scale again on each write, so the other two axes keep changes made during the
        /// tween.
        /// </summary>
        private void Apply(float value) => tweenObject.localScale = WithComponent(tweenObject.localScale, axis, value);
    }

    /// <summary>
    /// An axis other than 0 or 1 counts as z. WithComponent has the same fallback, so a start value
    /// and its later writes refer to the same coordinate.
    /// </summary>
    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static Vector3 WithComponent(Vector3 v, int axis, float value) => axis switch
    {
        0 => new Vector3(value, v.Y, v.Z),
        1 => new Vector3(v.X, value, v.Z),
        _ => new Vector3(v.X, v.Y, value),
    };
}
