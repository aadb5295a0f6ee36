/*
 * Starts the motions that need more than one start and one result. The offset version of
 * DOBezierMove computes one control point, the next overload turns that into two, and the last one
 * starts the BezierPosition case. DOLookAt and DOLookAt2D work out the final rotation once, at the
 * call, and reuse the RotationQuaternion and EulerAngles cases of this class. Methods that take a
 * Transform pass the target itself to their case, while those that take a point fix the goal when
 * called.
 */
namespace Quorvane;

// The compound motions: following, curves, look-at, pushes and shakes.
public static partial class TransformTweenCases
{
    /// <summary>Moves toward a transform that may itself move; ends on its position.</summary>
    public static TweenCase DOMove(this Component tweenObject, Transform target, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PositionFollow(tweenObject.transform, target), time, delay, unscaledTime, updateMethod);

    /// <summary>Turns by the angular vector (degrees a second) for the whole time.</summary>
    public static TweenCase DORotateConstant(this Component tweenObject, Vector3 rotationVector, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new RotateConstant(tweenObject.transform, rotationVector), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The tween's length is the sum of both times, and the case itself is told only the first: 0.1
    /// and 0.3 make a tween of 0.4 whose first part is 0.1. Change the two arguments together, or
    /// the second scale gets the wrong share.
    /// </summary>
    public static TweenCase DOPushScale(this Component tweenObject, Vector3 firstScale, Vector3 secondScale, float firstScaleTime, float secondScaleTime, Ease.Type firstScaleEasing = Ease.Type.Linear, Ease.Type secondScaleEasing = Ease.Type.Linear, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PushScale(tweenObject.transform, firstScale, secondScale, firstScaleTime, Ease.GetFunction(firstScaleEasing), Ease.GetFunction(secondScaleEasing)),
            firstScaleTime + secondScaleTime, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Spreads each number over x, y and z, so both scales are uniform even if the object's current
    /// scale is not.
    /// </summary>
    public static TweenCase DOPushScale(this Component tweenObject, float firstScale, float secondScale, float firstScaleTime, float secondScaleTime, Ease.Type firstScaleEasing = Ease.Type.Linear, Ease.Type secondScaleEasing = Ease.Type.Linear, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.DOPushScale(new Vector3(firstScale), new Vector3(secondScale), firstScaleTime, secondScaleTime, firstScaleEasing, secondScaleEasing, delay, unscaledTime, updateMethod);

    /// <summary>Scales from the minimum up to the maximum in the first half of the time and back in the second.</summary>
    public static TweenCase DOPingPongScale(this Component tweenObject, float minValue, float maxValue, float time, Ease.Type positiveScaleEasing = Ease.Type.Linear, Ease.Type negativeScaleEasing = Ease.Type.Linear, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PingPongScale(tweenObject.transform, new Vector3(minValue), new Vector3(maxValue), Ease.GetFunction(positiveScaleEasing), Ease.GetFunction(negativeScaleEasing)),
            time, delay, unscaledTime, updateMethod);

    /// <summary>An arc to the point, bent by offsets along up, right and forward (forward: toward the point, level).</summary>
    public static TweenCase DOBezierMove(this Component tweenObject, Vector3 resultValue, float upOffset, float rightOffset, float forwardOffset, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
    {
        // The bend is computed from the position at the call. If the object is moved during a
        // delay, the control point stays where it was.
        var start = tweenObject.transform.position;
        var control = Bezier.ControlPoint(start, resultValue, upOffset, rightOffset, forwardOffset);
        return tweenObject.DOBezierMove(resultValue, control, time, delay, unscaledTime, updateMethod);
    }

    public static TweenCase DOBezierMove(this Component tweenObject, Vector3 resultValue, Vector3 controlPoint, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
    {
        // Read here because the two control points depend on where the curve begins, and this
        // overload is also called directly with a ready control point.
        var start = tweenObject.transform.position;
        // Produces the pair of control points that the next overload takes; start and result are
        // needed along with the single point.
        Bezier.Elevate(start, controlPoint, resultValue, out var first, out var second);
        return tweenObject.DOBezierMove(resultValue, first, second, time, delay, unscaledTime, updateMethod);
    }

    /// <summary>
    /// The other two overloads end here. The control points are used as given, so they must be
    /// world positions, like the result.
    /// </summary>
    public static TweenCase DOBezierMove(this Component tweenObject, Vector3 resultValue, Vector3 firstControlPoint, Vector3 secondControlPoint, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new BezierPosition(tweenObject.transform, resultValue, firstControlPoint, secondControlPoint), time, delay, unscaledTime, updateMethod);

    /// <summary>An arc to a moving transform; the bend follows the target's current position.</summary>
    public static TweenCase DOBezierFollow(this Component tweenObject, Transform target, float upOffset, float rightOffset, float forwardOffset, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new BezierFollow(tweenObject.transform, target, new Vector3(rightOffset, upOffset, forwardOffset)), time, delay, unscaledTime, updateMethod);

    /// <summary>Chases the target at a speed (units a second) until within the minimum distance.</summary>
    public static TweenCase DoFollow(this Component tweenObject, Transform target, float speed, float minimumDistance, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Follow(tweenObject.transform, target, speed, minimumDistance), Tween.MaxDuration, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Aims at where the point lies from the object's position at the call. If the object moves
    /// during the tween, the final rotation is not worked out again.
    /// </summary>
    public static TweenCase DOLookAt(this Component tweenObject, Vector3 point, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
    {
        var transform = tweenObject.transform;
        var direction = point - transform.position;
        // The threshold is on the squared length, so it means a distance of about 0.000001. A
        // point closer than that gives no usable direction, and the current rotation becomes the
        // result, so the tween runs its time without turning.
        var result = direction.LengthSquared() > 1e-12f ? QuaternionExt.LookRotation(direction) : transform.rotation;
        // The direction was taken between world positions, so the rotation has to be applied in
        // world space too.
        return TweenStart.Run(new RotationQuaternion(transform, result, world: true), time, delay, unscaledTime, updateMethod);
    }

    /// <summary>
    /// Turns about a single axis and keeps the other two angles at their current values. Right
    /// points the x axis at the point and Up the y axis, both by turning about z; the remaining
    /// type turns about y.
    /// </summary>
    public static TweenCase DOLookAt2D(this Component tweenObject, Vector3 point, LookAtType type, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
    {
        var transform = tweenObject.transform;
        var start = transform.eulerAngles;
        var d = point - transform.position;
        // DeltaAngle gives the signed shortest difference, and adding it to the start keeps the
        // plain number blend of EulerAngles on the short way: from 350 to a heading of 10 it is
        // 20, so the result is 370. For an offset of (1, 0), Right gives a heading of 0 and Up one
        // of -90. An offset of zero gives a heading of 0.
        var result = type switch
        {
            LookAtType.Right => start with { Z = start.Z + Mathf.DeltaAngle(start.Z, MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg) },
            LookAtType.Up => start with { Z = start.Z + Mathf.DeltaAngle(start.Z, MathF.Atan2(-d.X, d.Y) * Mathf.Rad2Deg) },
            _ => start with { Y = start.Y + Mathf.DeltaAngle(start.Y, MathF.Atan2(d.X, d.Z) * Mathf.Rad2Deg) },
        };
        // World space is required, because the result was built on the world angles in start,
        // which the case reads again as its own start value.
        return TweenStart.Run(new EulerAngles(transform, result, world: true), time, delay, unscaledTime, updateMethod);
    }

    /// <summary>Jitters the local position around where it was, fading out with the eased progress.</summary>
    public static TweenCase DOShake(this Component tweenObject, float magnitude, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Shake(tweenObject.transform, magnitude), time, delay, unscaledTime, updateMethod);
}
