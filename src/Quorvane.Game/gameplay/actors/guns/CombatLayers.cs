namespace Quorvane;

/// <summary>
/// The layers of the crowd, its bullets and the enemies' bullets, and which of them may touch:
/// bullets of one side never pair with each other or with the crowd, so a dense volley costs no
/// trigger pairs of its own.
/// </summary>
public static class CombatLayers
{
    public const int Player = GameLayers.Player;
    public const int PlayerBullet = GameLayers.Bullet;
    public const int EnemyBullet = 14;

    public static void Configure()
    {
        Physics.IgnoreLayerCollision(Player, Player);
        Physics.IgnoreLayerCollision(PlayerBullet, PlayerBullet);
        Physics.IgnoreLayerCollision(EnemyBullet, EnemyBullet);
        Physics.IgnoreLayerCollision(PlayerBullet, Player);
        Physics.IgnoreLayerCollision(PlayerBullet, GameLayers.Finish);
        Physics.IgnoreLayerCollision(EnemyBullet, GameLayers.Finish);
        // Enemies stand among each other and behind crates; their shots leave them for the crowd.
        Physics.IgnoreLayerCollision(EnemyBullet, GameLayers.Obstacle);
    }
}
