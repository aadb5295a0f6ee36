namespace Quorvane;

/// <summary>What a dead enemy throws: its record's drops, one pick-up each, where it fell.</summary>
public static class EnemyDrops
{
    public static void Throw(EnemyLevelData? data, Vector3 position)
    {
        if (data is null || data.dropType == DropableItemType.None) return;
        for (int i = 0; i < data.dropItemsCount; i++)
        {
            // Until the drop service lands, the throw is a seam: the drop is counted, nothing flies.
            Thrown++;
        }
    }

    /// <summary>Drops thrown since the last reset.</summary>
    public static int Thrown { get; private set; }

    static EnemyDrops() => EngineServices.OnReset(() => Thrown = 0);
}
