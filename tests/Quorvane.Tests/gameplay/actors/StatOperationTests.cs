/*
 * Pins down the arithmetic behind gates and modifiers, along with the symbols and labels shown for
 * them. StatModifier and BoosterHelper both apply operations, so the same cases go through both to
 * keep them in agreement.
 */
namespace Quorvane.Tests;

public class StatOperationTests
{
    /// <summary>
    /// A value outside the enum, here 7, leaves the input unchanged. A negative operand is not made
    /// absolute: 10 - (-3) = 13.
    /// </summary>
    [Theory]
    [InlineData(OperationType.Plus, 10f, 3f, 13f)]
    [InlineData(OperationType.Minus, 10f, 3f, 7f)]
    [InlineData(OperationType.Multiply, 10f, 3f, 30f)]
    [InlineData(OperationType.Divide, 9f, 3f, 3f)]
    [InlineData((OperationType)7, 10f, 3f, 10f)]
    [InlineData(OperationType.Minus, 10f, -3f, 13f)]
    public void Arithmetic_applies_the_operand_to_the_value(OperationType op, float value, float operand, float expected)
    {
        Assert.Equal(expected, new StatModifier(op, operand).ApplyValue(value));
        Assert.Equal(expected, BoosterHelper.ApplyBoosterToValue(op, value, operand));
    }

    /// <summary>
    /// The sign depends on the operation alone, and an unknown operation is its own inverse, so
    /// reverting twice returns the start in all cases.
    /// </summary>
    [Theory]
    [InlineData(OperationType.Plus, OperationType.Minus, "+", true)]
    [InlineData(OperationType.Minus, OperationType.Plus, "-", false)]
    [InlineData(OperationType.Multiply, OperationType.Divide, "X", true)]
    [InlineData(OperationType.Divide, OperationType.Multiply, "/", false)]
    [InlineData((OperationType)9, (OperationType)9, "", false)]
    public void Each_operation_has_an_inverse_a_symbol_and_a_sign(OperationType op, OperationType inverse, string symbol, bool positive)
    {
        Assert.Equal(inverse, BoosterHelper.RevertOperation(op));
        Assert.Equal(op, BoosterHelper.RevertOperation(BoosterHelper.RevertOperation(op)));
        Assert.Equal(symbol, BoosterHelper.GetSymbol(op));
        Assert.Equal(positive, BoosterHelper.IsPositive(op));
    }

    /// <summary>
    /// No guard sits at this level; the crowd's stat calculation is where such results are brought
    /// to a floor.
    /// </summary>
    [Fact]
    public void Dividing_by_zero_gives_the_float_result_untested()
    {
        Assert.Equal(float.PositiveInfinity, new StatModifier(OperationType.Divide, 0f).ApplyValue(1f));
        Assert.True(float.IsNaN(new StatModifier(OperationType.Divide, 0f).ApplyValue(0f)));
    }

    /// <summary>
    /// The value is multiplied by ten as a float, rounded with halves to even, then divided back.
    /// 1.25 becomes 12.5, 12 and 1.2, while 0.35 becomes 3.5, 4 and 0.4. Widening to double first
    /// would turn 2.55 into 25.4999995 and print 2.5. A tiny negative rounds to a plain 0, so no
    /// second sign follows the symbol.
    /// </summary>
    [Theory]
    [InlineData(OperationType.Plus, 5f, "+5")]
    [InlineData(OperationType.Multiply, 1.25f, "X1.2")]
    [InlineData(OperationType.Divide, 2.55f, "/2.6")]
    [InlineData(OperationType.Plus, 2.45f, "+2.4")]
    [InlineData(OperationType.Minus, 0.04f, "-0")]
    [InlineData(OperationType.Plus, 0f, "+0")]
    [InlineData(OperationType.Plus, -0.04f, "+0")]
    [InlineData(OperationType.Plus, 0.25f, "+0.2")]
    [InlineData(OperationType.Plus, 0.35f, "+0.4")]
    [InlineData(OperationType.Multiply, 1234.56f, "X1234.6")]
    public void The_value_label_rounds_the_float_tenfold_to_even(OperationType op, float value, string expected)
    {
        Assert.Equal(expected, BoosterHelper.GetValueText(op, value));
    }
}
