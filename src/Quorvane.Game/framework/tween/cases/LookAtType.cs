namespace Quorvane;

/// <summary>Which axis of a flat object turns toward the point: up or right in the x-y plane, forward in the x-z plane.</summary>
public enum LookAtType
{
    Up = 0,
    Right = 1,
    Forward = 2,
}
