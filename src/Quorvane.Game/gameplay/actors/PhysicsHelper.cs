namespace Quorvane;

/// <summary>The layer and tag names the obstacles and the crowd meet by.</summary>
public static class PhysicsHelper
{
    /// <summary>Bullets stop at anything on this layer.</summary>
    public static readonly int LAYER_OBSTACLE = Layers.NameToLayer("Obstacle");

    public const string TAG_PLAYER = "Player";
}
