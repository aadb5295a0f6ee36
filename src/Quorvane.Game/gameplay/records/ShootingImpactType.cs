namespace Quorvane;

/// <summary>How a humanoid reacts to its own shot: a recoil shift of the body, an animation, both or neither.</summary>
public enum ShootingImpactType
{
    None = 0,
    Shift = 1,
    Animation = 2,
    Both = 3,
}
