/*
 * Starts position, rotation and scale tweens from any Component through extension methods. Each
 * call builds a tween case on the component's transform and hands it to TweenStart.Run with the
 * time, delay, time scale choice and update method unchanged, then returns the resulting
 * TweenCase. The uniform DOScale is the exception, as it forwards to the Vector3 overload. World
 * and local variants share case classes for single axes and rotations, told apart by the world
 * flag, while whole positions use separate classes.
 */
namespace Quorvane;

/// <summary>Moves, turns and scales transforms. Each start value is read when the tween is created.</summary>
public static partial class TransformTweenCases
{
    /// <summary>
    /// The start belongs to the moment of this call, not to the end of the delay: with delay = 2, a
    /// move made by other code during those two seconds is not taken as the new start.
    /// </summary>
    public static TweenCase DOMove(this Component tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Position(tweenObject.transform, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Index 0 stands for x, and world: true selects world space. The Y and Z versions differ in
    /// the index alone, so a wrong number here would move another axis without any compile error.
    /// </summary>
    public static TweenCase DOMoveX(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PositionAxis(tweenObject.transform, resultValue, 0, world: true), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOMoveY(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PositionAxis(tweenObject.transform, resultValue, 1, world: true), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOMoveZ(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PositionAxis(tweenObject.transform, resultValue, 2, world: true), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The pair travels as a Vector2, so z sits in its Y component: x = 3 and z = 7 become (3, 7).
    /// </summary>
    public static TweenCase DOMoveXZ(this Component tweenObject, float x, float z, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PositionXZ(tweenObject.transform, new Vector2(x, z)), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Takes the end in the parent's space, so the same numbers as in DOMove lead to another place
    /// when the parent is moved, turned or scaled.
    /// </summary>
    public static TweenCase DOLocalMove(this Component tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new LocalPosition(tweenObject.transform, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Uses the same case class as DOMoveX; world: false is what makes the value local.
    /// </summary>
    public static TweenCase DOLocalMoveX(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PositionAxis(tweenObject.transform, resultValue, 0, world: false), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalMoveY(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PositionAxis(tweenObject.transform, resultValue, 1, world: false), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalMoveZ(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new PositionAxis(tweenObject.transform, resultValue, 2, world: false), time, delay, unscaledTime, updateMethod);

    /// <summary>Turns through the Euler angles themselves, so (0, 0, 360) is a full turn.</summary>
    public static TweenCase DORotate(this Component tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new EulerAngles(tweenObject.transform, resultValue, world: true), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// A quaternion holds an orientation and not a count of turns, so 360 degrees about z is the
    /// same end as no turn. Use the Vector3 overload for whole turns. The type of the argument
    /// alone picks between the two.
    /// </summary>
    public static TweenCase DORotate(this Component tweenObject, Quaternion resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new RotationQuaternion(tweenObject.transform, resultValue, world: true), time, delay, unscaledTime, updateMethod);

    /// <summary>Turns through the local Euler angles themselves, so (0, 0, 360) is a full turn.</summary>
    public static TweenCase DOLocalRotate(this Component tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new EulerAngles(tweenObject.transform, resultValue, world: false), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Differs from the quaternion DORotate in world: false, so the orientation is relative to the
    /// parent.
    /// </summary>
    public static TweenCase DOLocalRotate(this Component tweenObject, Quaternion resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new RotationQuaternion(tweenObject.transform, resultValue, world: false), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScale(this Component tweenObject, Vector3 resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new Scale(tweenObject.transform, resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Spreads one number over the three axes, so 2 becomes (2, 2, 2), and goes through the Vector3
    /// overload so that the Scale case is built in one place.
    /// </summary>
    public static TweenCase DOScale(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => tweenObject.DOScale(new Vector3(resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The scale versions pass an axis index of 0, 1 or 2 as the move versions do, but ScaleAxis
    /// takes no world flag.
    /// </summary>
    public static TweenCase DOScaleX(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new ScaleAxis(tweenObject.transform, resultValue, 0), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScaleY(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new ScaleAxis(tweenObject.transform, resultValue, 1), time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScaleZ(this Component tweenObject, float resultValue, float time, float delay = 0f, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update)
        => TweenStart.Run(new ScaleAxis(tweenObject.transform, resultValue, 2), time, delay, unscaledTime, updateMethod);
}
