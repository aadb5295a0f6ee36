/*
 * Takes an operation and value from the level record, shows them as good or bad visuals and a text
 * label, and on Apply hands them to the player as a StatModifier. Apply reads the current
 * properties, so an operation reverted beforehand is the one applied.
 */
namespace Quorvane;

/// <summary>A token that changes one crowd stat by its operation and value: health, damage, fire rate or range.</summary>
public sealed class NumericalBoosterBehavior : BoosterBehavior, IValueBooster
{
    public TextLabel? valueText;
    public GameObject? positiveVisuals;
    public GameObject? negativeVisuals;

    public OperationType OperationType { get; private set; }
    public float Value { get; private set; }
    public bool IsPositive => BoosterHelper.IsPositive(OperationType);

    public override void Init(AbstractLevelData data)
    {
        // Both are stored before the base call, because the parameterless Init draws the visuals
        // and the label from them.
        if (data is BoosterLevelData booster)
        {
            OperationType = booster.operationType;
            Value = booster.numericalValue;
        }
        base.Init(data);
    }

    public override void Init()
    {
        base.Init();
        UpdateVisuals();
        UpdateText();
    }

    public void UpdateVisuals()
    {
        positiveVisuals?.SetActive(IsPositive);
        negativeVisuals?.SetActive(!IsPositive);
    }

    public string GetValueText() => BoosterHelper.GetValueText(OperationType, Value);

    public void UpdateText()
    {
        if (valueText is not null) valueText.text = GetValueText();
    }

    public override void Apply(PlayerBehavior player)
    {
        var modifier = new StatModifier(OperationType, Value);
        // A type outside these four, such as GiveWeapon, changes nothing here.
        switch (BoosterType)
        {
            case BoosterType.Health: player.AddHealth(modifier); break;
            case BoosterType.Damage: player.RegisterDamageModifier(modifier); break;
            case BoosterType.FireRate: player.RegisterFireRateModifier(modifier); break;
            case BoosterType.Range: player.RegisterRangeModifier(modifier); break;
        }
    }

    public float ApplyBoosterToValue(float oldValue) => BoosterHelper.ApplyBoosterToValue(OperationType, oldValue, Value);

    /// <summary>
    /// Changes the operation alone; the visuals and label keep showing the old one until
    /// UpdateVisuals and UpdateText run.
    /// </summary>
    public void RevertOperation() => OperationType = BoosterHelper.RevertOperation(OperationType);
}
