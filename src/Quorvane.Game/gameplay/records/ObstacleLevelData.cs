namespace Quorvane;

public sealed class ObstacleLevelData : AbstractLevelDataWithDrop
{
    // At 0 an obstacle could never break and the crowd would walk through it.
    [ContentRange(1, 1000000)] public int health;
    [ContentRange(0, 20)] public float boosterHeight;

    public void SetHealth(int value) => health = value;
    public void SetBoosterHeight(float value) => boosterHeight = value;
    public void SetPosition(Vector3 value) => position = value;
    public void SetDropType(DropableItemType value) => dropType = value;
    public void SetDropCurrency(CurrencyType value) => dropCurrencyType = value;
    public void SetDropValue(float value) => dropItemValue = value;
}
