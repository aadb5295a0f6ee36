namespace Quorvane;

/// <summary>The crowd runs along +z at the mode's speed; the world stands still.</summary>
public sealed class ClassicMovementMode : MovementMode
{
    public ClassicMovementMode(MovementModeData data) : base(data) { }

    // The switch only says whether the characters play their run; the speed applies either way.
    public override void Update() => Position += Vector3.UnitZ * (ModeData.ForwardSpeed * Time.deltaTime);
}
