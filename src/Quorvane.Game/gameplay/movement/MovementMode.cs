namespace Quorvane;

/// <summary>How the crowd's position changes each frame; every mode steers it across the road under a drag.</summary>
public abstract class MovementMode
{
    private Vector3 position;

    public float leftBoundary;
    public float rightBoundary;

    public MovementModeData ModeData { get; set; }

    public Vector3 Position
    {
        get => position;
        set => position = value;
    }

    protected MovementMode(MovementModeData data) => ModeData = data;

    public void SetPosition(Vector3 value) => position = value;

    /// <summary>The road's edges lie half its width either side of its middle.</summary>
    public void SetRoadWidth(float width)
    {
        leftBoundary = -0.5f * width;
        rightBoundary = 0.5f * width;
    }

    /// <summary>Adds the drag's x and keeps it on the road; the drag's y is ignored.</summary>
    public void ProcessPointerInput(Vector2 delta)
    {
        position.X += delta.X;
        if (position.X < leftBoundary) position.X = leftBoundary;
        else if (position.X > rightBoundary) position.X = rightBoundary;
    }

    public abstract void Update();

    public virtual void UpdateOppositeMover(OppositeMover mover)
        => mover.SetMoveSpeed(ModeData.ObstaclesMovementEnabled, ModeData.ObstaclesMovementSpeed);

    public virtual void Reset() => position = Vector3.Zero;
}
