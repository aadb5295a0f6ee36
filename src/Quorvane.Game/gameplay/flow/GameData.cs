/*
 * Holds the settings that GameController reads for loading levels and RunFlow hands to the crowd
 * for the time after a revive.
 */
namespace Quorvane;

/// <summary>The game's settings asset.</summary>
public sealed class GameData
{
    public const string CONTENT_FILE = "game/GameData.json";

    public bool loadLevelInMainMenu = true;
    public bool randomizeLevelsAfterReachingLast = true;
    /// <summary>
    /// Flag and duration are exposed separately, so check the flag first.
    /// </summary>
    [ContentRange(0, 60)] public FloatToggle invulnerabilityAfterRevive = new(true, 3f);

    public bool LoadLevelInMainMenu => loadLevelInMainMenu;
    public bool RandomizeLevelsAfterReachingLast => randomizeLevelsAfterReachingLast;
    public bool IsInvulnerableAfterRevive => invulnerabilityAfterRevive.Enabled;
    public float InvulnerabilityAfterReviveDuration => invulnerabilityAfterRevive.Value;
}
