/*
 * Operations of gates and boosters; ValueLabels indexes its tables by these numbers.
 */
namespace Quorvane;

public enum OperationType
{
    Plus = 0,
    Minus = 1,
    Multiply = 2,
    Divide = 3,
}
