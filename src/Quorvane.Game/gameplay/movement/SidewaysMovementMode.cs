namespace Quorvane;

/// <summary>The crowd stays put; the level's objects come toward it.</summary>
public sealed class SidewaysMovementMode : MovementMode
{
    public SidewaysMovementMode(MovementModeData data) : base(data) { }

    public override void Update() { }
}
