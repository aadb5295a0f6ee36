using System.Runtime.CompilerServices;

namespace Quorvane;

/// <summary>
/// The game's layers. They are named when the game's code is first loaded, so a scene, a test or a
/// benchmark that asks for one by name finds it without starting the game.
/// </summary>
public static class GameLayers
{
    public const int Player = 8;
    public const int Obstacle = 9;
    public const int Bullet = 10;
    public const int Pickup = 11;
    public const int Enemy = 12;
    public const int Finish = 13;

    // The game library is the application's own code (the desktop project only hosts it), and the
    // names must be there before any scene, fixture or benchmark builds a layered object.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        Layers.Register(Player, "Player");
        Layers.Register(Obstacle, "Obstacle");
        Layers.Register(Bullet, "Bullet");
        Layers.Register(Pickup, "Pickup");
        Layers.Register(Enemy, "Enemy");
        Layers.Register(Finish, "Finish");
    }
}
