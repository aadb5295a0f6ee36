namespace Quorvane;

/// <summary>The crowd runs along +z at the mode's speed; the world stands still.</summary>
public sealed class ClassicMovementMode : MovementMode
{
    public float leftBoundary;
    public float rightBoundary;

    public ClassicMovementMode(MovementModeData data) : base(data) { }

    public void SetRoadWidth(float width)
    {
        leftBoundary = -0.5f * width;
        rightBoundary = 0.5f * width;
    }

    public override void ProcessPointerInput(Vector2 delta) => Steer(delta, leftBoundary, rightBoundary);

    // The switch only says whether the characters play their run; the speed applies either way.
    public override void Update() => Position += Vector3.UnitZ * (ModeData.ForwardSpeed * Time.deltaTime);
}
