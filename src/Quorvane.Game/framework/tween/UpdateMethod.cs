namespace Quorvane;

/// <summary>Which engine loop advances a tween; the value is also the index of its holder.</summary>
public enum UpdateMethod
{
    Update = 0,
    FixedUpdate = 1,
    LateUpdate = 2,
}
