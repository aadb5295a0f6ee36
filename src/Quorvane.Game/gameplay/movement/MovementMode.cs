namespace Quorvane;

/// <summary>How the crowd's position changes each frame and under a drag.</summary>
public abstract class MovementMode
{
    private Vector3 position;

    public MovementModeData ModeData { get; set; }

    public Vector3 Position
    {
        get => position;
        set => position = value;
    }

    protected MovementMode(MovementModeData data) => ModeData = data;

    public void SetPosition(Vector3 value) => position = value;

    public abstract void ProcessPointerInput(Vector2 delta);

    public abstract void Update();

    public virtual void UpdateOppositeMover(OppositeMover mover)
        => mover.SetMoveSpeed(ModeData.ObstaclesMovementEnabled, ModeData.ObstaclesMovementSpeed);

    public virtual void Reset() => position = Vector3.Zero;

    /// <summary>Adds the drag's x and keeps it on the road; the drag's y is ignored.</summary>
    protected void Steer(Vector2 delta, float leftBoundary, float rightBoundary)
    {
        position.X += delta.X;
        if (position.X < leftBoundary) position.X = leftBoundary;
        else if (position.X > rightBoundary) position.X = rightBoundary;
    }
}
