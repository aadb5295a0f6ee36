namespace Quorvane;

/// <summary>What the code below the level controller reads of the loaded level: its catalogue and the bonus-stage record.</summary>
public interface ILoadedLevel
{
    LevelsDatabase Database { get; }

    /// <summary>The bonus-stage record the spawner read when the level controller started.</summary>
    BonusStageSave BonusStageSave { get; }
}
