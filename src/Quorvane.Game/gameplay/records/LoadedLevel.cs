namespace Quorvane;

/// <summary>
/// The level controller as the actors, the pickups and the finish lines see it: installed when it
/// starts, gone with it. Tests install their own or none.
/// </summary>
public static class LoadedLevel
{
    public const string BONUS_STAGE_SAVE_NAME = "Bonus Stage Save";

    static LoadedLevel() => EngineServices.OnReset(() => Current = null);

    public static ILoadedLevel? Current { get; set; }

    /// <summary>The catalogue of the level controller, or none without one.</summary>
    public static LevelsDatabase? Database => Current?.Database;

    /// <summary>The saved bonus-stage record under its key; without a loaded save, the one the spawner reads.</summary>
    public static BonusStageSave FetchBonusStageSave()
    {
        if (SaveController.IsSaveLoaded && SaveController.GetSaveObject<BonusStageSave>(BONUS_STAGE_SAVE_NAME) is { } saved) return saved;
        return Current?.BonusStageSave ?? new BonusStageSave();
    }

    /// <summary>Forgets <paramref name="level"/> if it is the one installed.</summary>
    public static void Forget(ILoadedLevel level)
    {
        if (ReferenceEquals(Current, level)) Current = null;
    }
}
