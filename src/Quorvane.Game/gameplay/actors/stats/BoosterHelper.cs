using System.Globalization;

namespace Quorvane;

/// <summary>The arithmetic, inverse and label symbol of <see cref="OperationType"/>.</summary>
public static class BoosterHelper
{
    /// <summary>Plus and Multiply raise a stat; Minus and Divide lower it.</summary>
    public static bool IsPositive(OperationType operation) => operation is OperationType.Plus or OperationType.Multiply;

    public static OperationType RevertOperation(OperationType operation) => operation switch
    {
        OperationType.Plus => OperationType.Minus,
        OperationType.Minus => OperationType.Plus,
        OperationType.Multiply => OperationType.Divide,
        OperationType.Divide => OperationType.Multiply,
        _ => operation,
    };

    public static float ApplyBoosterToValue(OperationType operation, float value, float boosterValue) => operation switch
    {
        OperationType.Plus => value + boosterValue,
        OperationType.Minus => value - boosterValue,
        OperationType.Multiply => value * boosterValue,
        OperationType.Divide => value / boosterValue,
        _ => value,
    };

    public static string GetSymbol(OperationType operation) => operation switch
    {
        OperationType.Plus => "+",
        OperationType.Minus => "-",
        OperationType.Multiply => "X",
        OperationType.Divide => "/",
        _ => "",
    };

    /// <summary>
    /// The label of a numeric gate or booster: the symbol and the value to one decimal, ties to even.
    /// The tenfold is taken in single precision first, so 2.55 shows 2.6 (its float tenfold is 25.5).
    /// Always invariant, so a player's locale never turns "2.6" into "2,6".
    /// </summary>
    public static string GetValueText(OperationType operation, float value)
    {
        float tenfold = value * 10f;
        int rounded = (int)Math.Round((double)tenfold, MidpointRounding.ToEven);
        float shown = rounded / 10f;
        return GetSymbol(operation) + shown.ToString("G", CultureInfo.InvariantCulture);
    }
}
