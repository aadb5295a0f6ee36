namespace Quorvane;

/// <summary>One change to a crowd stat: an operation and its operand. Never changed once made.</summary>
public sealed class StatModifier
{
    private readonly OperationType operationType;
    private readonly float modifier;

    public StatModifier(OperationType operationType, float modifier)
    {
        this.operationType = operationType;
        this.modifier = modifier;
    }

    public OperationType OperationType => operationType;
    public float Modifier => modifier;

    public static StatModifier Plus(float modifier) => new(OperationType.Plus, modifier);
    public static StatModifier Multiply(float modifier) => new(OperationType.Multiply, modifier);

    public float ApplyValue(float initialValue) => BoosterHelper.ApplyBoosterToValue(operationType, initialValue, modifier);

    /// <summary>Applies every modifier in list order to a running value, first element first.</summary>
    public static float Fold(List<StatModifier> modifiers, float start)
    {
        float value = start;
        for (int i = 0; i < modifiers.Count; i++) value = modifiers[i].ApplyValue(value);
        return value;
    }

    /// <summary>The larger of value and minimum; a value that is not a number falls to the minimum.</summary>
    public static float AtLeast(float value, float minimum) => value >= minimum ? value : minimum;
}
