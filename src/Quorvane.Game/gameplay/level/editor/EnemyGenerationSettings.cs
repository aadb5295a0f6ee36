namespace Quorvane.LevelEditor;

/// <summary>How a generated enemy is made: which one, its health, damage, fire rate, gun and drop.</summary>
public sealed class EnemyGenerationSettings : DropSettingsPicker
{
    public string enemyId = "";
    public DuoInt health = new();
    public DuoInt damage = new();
    public DuoFloat fireRate = new();
    public string gunId = "";
}
