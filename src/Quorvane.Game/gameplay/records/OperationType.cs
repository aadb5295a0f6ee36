namespace Quorvane;

/// <summary>The one arithmetic operation of a gate or booster. Stored as a 32-bit integer in content.</summary>
public enum OperationType
{
    Plus = 0,
    Minus = 1,
    Multiply = 2,
    Divide = 3,
}
