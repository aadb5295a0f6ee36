namespace Quorvane.LevelEditor;

/// <summary>How a generated obstacle is made: which one, its health, a second one beside it, a booster on top, its drop.</summary>
public sealed class ObstacleGenerationSettings : DropSettingsPicker
{
    public string obstacleId = "";
    public DuoInt obstacleHealth = new();
    public float doubleObstacleChance;
    public float chanceToSpawnBoosterOnTop;
}
