namespace Quorvane;

/// <summary>What a dead enemy throws: its record's drops, one pick-up each, from where it fell.</summary>
public static class EnemyDrops
{
    // Each thrown drop copies the record it is given, so one serves every throw.
    private static readonly DropData Record = new();

    public static void Throw(EnemyLevelData? data, Vector3 position)
    {
        if (data is null || data.dropType == DropableItemType.None) return;
        Record.dropType = data.dropType;
        Record.currencyType = data.dropCurrencyType;
        Record.amount = (int)data.dropItemValue;
        for (int i = 0; i < data.dropItemsCount; i++)
            Drop.DropItem(Record, position, Vector3.Zero, DropFallingStyle.Default, -1f, false);
    }
}
