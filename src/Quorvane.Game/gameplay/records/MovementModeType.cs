namespace Quorvane;

/// <summary>How a level moves; there is deliberately no 0, so an unset value is caught.</summary>
public enum MovementModeType
{
    Classic = 1,
    Sideways = 2,
}
