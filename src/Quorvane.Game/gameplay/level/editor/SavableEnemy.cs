namespace Quorvane.LevelEditor;

/// <summary>The marker of an enemy: the values of one enemy record.</summary>
public sealed class SavableEnemy : DropMarker
{
    public float health = 1f;
    public float damage = 1f;
    public float fireRate = 1f;
    public string gunId = "default_gun";

    public float Health { get => health; set => health = value; }
    public float Damage { get => damage; set => damage = value; }
    public float FireRate { get => fireRate; set => fireRate = value; }
    public string GunId { get => gunId; set => gunId = value; }
}
