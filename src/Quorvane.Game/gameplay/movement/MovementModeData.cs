/*
 * Pairs each speed with a switch that its users read separately: ClassicMovementMode takes the
 * forward speed without asking the switch, while OppositeMover slides only when the obstacle
 * switch was on.
 */
namespace Quorvane;

/// <summary>The speeds and switches of one movement mode.</summary>
public sealed class MovementModeData
{
    public MovementModeType movementModeType = MovementModeType.Classic;
    [ContentRange(0, 50)] public FloatToggle forwardSpeed = new(true, 8f);
    [ContentRange(0, 50)] public FloatToggle obstaclesMovementSpeed = new(false, 0f);

    public MovementModeType MovementModeTyple => movementModeType;
    public float ForwardSpeed => forwardSpeed.Value;
    public bool ForwardMovementEnabled => forwardSpeed.Enabled;
    public bool ObstaclesMovementEnabled => obstaclesMovementSpeed.Enabled;
    public float ObstaclesMovementSpeed => obstaclesMovementSpeed.Value;
}
