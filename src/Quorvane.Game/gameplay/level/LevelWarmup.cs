namespace Quorvane;

/// <summary>
/// Makes, while a level loads, the pooled objects its events take as it runs (sparks, sound
/// sources, thrown pick-ups, damage numbers, gate labels), so a hit, a break or a kill in play finds
/// one free rather than building one.
/// </summary>
public static class LevelWarmup
{
    public const int SOUND_SOURCES = 24;
    /// <summary>Pick-ups of one kind alive at once at the most that are made up front; more are made when needed.</summary>
    public const int MAX_DROPS = 48;
    /// <summary>Damage numbers a fight shows at once: one over each enemy, and the one fading after it.</summary>
    public const int TEXTS_PER_ENEMY = 2;
    public const int MAX_TEXTS = 32;

    public static void Run(LevelData level)
    {
        ParticlesController.WarmUp();
        AudioController.Reserve(SOUND_SOURCES);
        ValueLabels.WarmUp();
        DamageText.WarmUp();
        for (int i = 0; i < level.obstaclesData.Count; i++) Count(level.obstaclesData[i]);
        for (int i = 0; i < level.enemiesData.Count; i++) Count(level.enemiesData[i]);
        foreach (var ((type, currency), count) in Drops) Drop.Reserve(type, currency, Math.Min(count, MAX_DROPS));
        Drops.Clear();
        FloatingTextController.Reserve(DamageTextMerger.KIND, Math.Min(level.enemiesData.Count * TEXTS_PER_ENEMY, MAX_TEXTS));
    }

    private static readonly Dictionary<(DropableItemType, CurrencyType), int> Drops = new();

    static LevelWarmup() => EngineServices.OnReset(Drops.Clear);

    private static void Count(AbstractLevelDataWithDrop element)
    {
        if (element.dropType == DropableItemType.None || element.dropItemsCount <= 0) return;
        var key = (element.dropType, element.dropCurrencyType);
        Drops[key] = Drops.GetValueOrDefault(key) + element.dropItemsCount;
    }
}
