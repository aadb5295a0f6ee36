namespace Quorvane;

/// <summary>What a dead enemy throws: its record's drops, one pick-up each, from where it fell.</summary>
public static class EnemyDrops
{
    public static void Throw(EnemyLevelData? data, Vector3 position)
    {
        if (data is null || data.dropType == DropableItemType.None) return;
        for (int i = 0; i < data.dropItemsCount; i++)
        {
            var drop = new DropData(data.dropType, data.dropCurrencyType, (int)data.dropItemValue);
            Drop.DropItem(drop, position, Vector3.Zero, DropFallingStyle.Default, -1f, false);
        }
    }
}
