namespace Quorvane;

/// <summary>An enemy standing on the road. Its aim, fire and health come with the enemies' own work.</summary>
public sealed class EnemyBehavior : LevelObject
{
    public override void Init(AbstractLevelData data)
    {
        if (data is not EnemyLevelData)
        {
            Log.Error("You are trying to init EnemyBehavior with the wrong data!");
            return;
        }
        base.Init(data);
    }
}
