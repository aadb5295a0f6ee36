namespace Quorvane;

/// <summary>A destructible block on the road. Its health, hits and drops come with the obstacles' own work.</summary>
public sealed class ObstacleBehavior : LevelObject
{
    /// <summary>Raised once as an obstacle is destroyed; linked boosters and the crowd's detector follow it.</summary>
    public static event ObstacleCallback? OnObstacleDestroyed;

    static ObstacleBehavior() => EngineServices.OnReset(() => OnObstacleDestroyed = null);

    private void RaiseDestroyed() => OnObstacleDestroyed?.Invoke(this);

    public float BoosterHeight { get; private set; } = 1f;
    public int Health { get; private set; }

    public override void Init(AbstractLevelData data)
    {
        if (data is not ObstacleLevelData obstacle)
        {
            Log.Error("You are trying to init ObstacleBehavior with the wrong data!");
            return;
        }
        base.Init(data);
        var record = LevelController.Database?.GetObstacleData(obstacle.id);
        BoosterHeight = obstacle.boosterHeight > 0f ? obstacle.boosterHeight : record?.defaultBoosterHeight ?? 1f;
        Health = obstacle.health > 0 ? obstacle.health : record?.defaultHealth ?? 5;
    }
}
