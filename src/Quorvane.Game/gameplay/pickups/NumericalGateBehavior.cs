/*
 * Copies its operation, value and step from the level record, then lets hits move the value until
 * the crowd takes the gate. GetHit scales the step and passes it to UpdateValue, which decides
 * between counting down, flipping and counting up, and then refreshes the label. Apply uses
 * whatever operation and value the hits have left, so the same gate can hurt or help depending on
 * how much it was shot.
 */
namespace Quorvane;

/// <summary>
/// A gate with a number: health, damage, fire rate, range or money. Each crowd bullet moves its value
/// by a step, so a bad gate can be shot into a good one; it never flips back.
/// </summary>
public sealed class NumericalGateBehavior : GateBehavior
{
    public TextLabel? valueText;
    public MeshRenderer? backImage;
    public MeshRenderer? titleBackImage;
    public GameObject? positiveVisuals;
    public GameObject? negativeVisuals;
    public Color positiveBackColor = new(0.2f, 0.55f, 1f, 0.5f);
    public Color negativeBackColor = new(1f, 0.22f, 0.25f, 0.5f);
    public Color positiveTitleColor = new(0.1f, 0.35f, 0.9f);
    public Color negativeTitleColor = new(0.85f, 0.12f, 0.15f);

    public OperationType OperationType { get; private set; }
    public float Value { get; private set; }
    public bool UpdateOnHit { get; private set; }
    public float Step { get; private set; }
    public bool IsPositive => BoosterHelper.IsPositive(OperationType);

    // The label is written only when what it shows changes.
    private OperationType shownOperation;
    /// <summary>
    /// Starts at a number that no ordinary value rounds to, so the first UpdateText writes the
    /// label.
    /// </summary>
    private int shownTenths = int.MinValue;

    public override void Init(AbstractLevelData data)
    {
        base.Init(data);
        if (Data is null) return;
        OperationType = Data.operationType;
        Value = Data.numericalValue;
        UpdateOnHit = Data.updateOnHit;
        Step = Data.step;
        UpdateVisuals();
        UpdateText();
        // A zero step moves nothing but enforces the limits at once: a Minus record with value 0
        // becomes Plus 0, and a Multiply record with 0.5 becomes Multiply 1.
        UpdateValue(0f);
    }

    public override void GetHit(float damage, Vector3 hitPoint, float gunModifier)
    {
        if (!IsInited) return;
        base.GetHit(damage, hitPoint, gunModifier);
        // The bullet's damage plays no part in the value: a step of 2 with a gun modifier of 1.5
        // moves it by 3.
        if (UpdateOnHit) UpdateValue(Step * gunModifier);
    }

    /// <summary>
    /// Bad operations count down and good ones count up. With a step of 2, Minus 3 goes to Minus 1,
    /// then reaches -1 and flips to Plus 2, and the next hit makes it Plus 4.
    /// </summary>
    public void UpdateValue(float step)
    {
        if (OperationType == OperationType.Minus)
        {
            Value -= step;
            if (Value > 0f) { UpdateText(); return; }
            Flip(OperationType.Plus, step);
        }
        else if (OperationType == OperationType.Divide)
        {
            Value -= step;
            // Dividing by exactly 1 still counts as a bad gate; it flips only below 1. With a step
            // of 0.5, Divide 1.5 goes to Divide 1, then to Multiply 0.5, which the floor below
            // lifts to 1.
            if (Value >= 1f) { UpdateText(); return; }
            Flip(OperationType.Multiply, step);
        }
        else
        {
            Value += step;
        }
        if (OperationType is OperationType.Multiply or OperationType.Divide && Value < 1f) Value = 1f;
        UpdateText();
    }

    private void Flip(OperationType to, float step)
    {
        // The good side starts from the whole step; whatever the last hit overshot by is dropped.
        Value = step;
        OperationType = to;
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        bool positive = IsPositive;
        positiveVisuals?.SetActive(positive);
        negativeVisuals?.SetActive(!positive);
        if (backImage is not null) backImage.material!.color = positive ? positiveBackColor : negativeBackColor;
        if (titleBackImage is not null) titleBackImage.material!.color = positive ? positiveTitleColor : negativeTitleColor;
    }

    public string GetValueText() => ValueLabels.Get(OperationType, ValueLabels.Tenths(Value));

    public void UpdateText()
    {
        if (valueText is null) return;
        int tenths = ValueLabels.Tenths(Value);
        // Compares in tenths, as the label shows them, so moving from 2 to 2.04 writes nothing. A
        // label whose text was emptied is written again even when the value is unchanged.
        if (tenths == shownTenths && OperationType == shownOperation && valueText.text.Length > 0) return;
        shownTenths = tenths;
        shownOperation = OperationType;
        valueText.text = ValueLabels.Get(OperationType, tenths);
    }

    public override void PlayParticle()
    {
        // A bad gate just disappears; only a good one celebrates.
        if (IsPositive) base.PlayParticle();
    }

    public override void Apply(PlayerBehavior player)
    {
        base.Apply(player);
        var modifier = new StatModifier(OperationType, Value);
        switch (GateType)
        {
            case GateType.Health: player.AddHealth(modifier); break;
            case GateType.Damage: player.RegisterDamageModifier(modifier); break;
            case GateType.FireRate: player.RegisterFireRateModifier(modifier); break;
            case GateType.Range: player.RegisterRangeModifier(modifier); break;
            // Money is paid in whole units with ties going to the even number: 2.5 pays 2 and 3.5
            // pays 4.
            case GateType.Money: CurrencyController.Add(CurrencyType.Money, (int)Math.Round((double)Value, MidpointRounding.ToEven)); break;
        }
        // The operation says whether the gate was good: a "-3" holds the value 3.
        PlayGateSound(IsPositive);
    }
}
