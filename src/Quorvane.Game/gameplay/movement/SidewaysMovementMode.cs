namespace Quorvane;

/// <summary>The crowd stays put; the level's objects come toward it.</summary>
public sealed class SidewaysMovementMode : MovementMode
{
    public float leftBoundary;
    public float rightBoundary;

    public SidewaysMovementMode(MovementModeData data) : base(data) { }

    public void SetRoadWidth(float width)
    {
        leftBoundary = -0.5f * width;
        rightBoundary = 0.5f * width;
    }

    public override void ProcessPointerInput(Vector2 delta) => Steer(delta, leftBoundary, rightBoundary);

    public override void Update() { }
}
