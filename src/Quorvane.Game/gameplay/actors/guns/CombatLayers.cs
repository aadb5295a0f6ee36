namespace Quorvane;

/// <summary>
/// The layers of the crowd, its bullets and the enemies' bullets, and which of them may touch:
/// bullets of one side never pair with each other or with the crowd, so a dense volley costs no
/// trigger pairs of its own.
/// </summary>
public static class CombatLayers
{
    public const int Player = 8;
    public const int PlayerBullet = 10;
    public const int EnemyBullet = 14;

    public static void Configure()
    {
        Physics.IgnoreLayerCollision(Player, Player);
        Physics.IgnoreLayerCollision(PlayerBullet, PlayerBullet);
        Physics.IgnoreLayerCollision(EnemyBullet, EnemyBullet);
        Physics.IgnoreLayerCollision(PlayerBullet, Player);
        Physics.IgnoreLayerCollision(PlayerBullet, Layers.Finish);
        Physics.IgnoreLayerCollision(EnemyBullet, Layers.Finish);
        // Enemies stand among each other and behind crates; their shots leave them for the crowd.
        Physics.IgnoreLayerCollision(EnemyBullet, Layers.Obstacle);
    }
}
