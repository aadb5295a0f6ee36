namespace Quorvane;

/// <summary>A pick-up on the road; it may sit on an obstacle standing at the same place.</summary>
public sealed class BoosterBehavior : LevelObject, IPickableGameplayElement
{
    public BoosterType BoosterType { get; private set; }
    public ObstacleBehavior? LinkedObstacle { get; private set; }
    public bool CanBePickedUp { get; set; } = true;
    public float PosZ => transform.position.Z;

    public event IPickableGameplayElement.PickedUp? OnPickedUp;

    public override void Init(AbstractLevelData data)
    {
        if (data is not BoosterLevelData booster)
        {
            Log.Error("You are trying to init BoosterBehavior with the wrong data!");
            return;
        }
        base.Init(data);
        BoosterType = booster.boosterType;
        CanBePickedUp = true;
        LinkedObstacle = null;
    }

    /// <summary>Sits on the obstacle at its booster height.</summary>
    public void LinkToObstacle(ObstacleBehavior obstacle)
    {
        LinkedObstacle = obstacle;
        var p = transform.position;
        transform.position = new Vector3(p.X, obstacle.BoosterHeight, p.Z);
    }

    public override void Clear()
    {
        LinkedObstacle = null;
        base.Clear();
    }

    internal void RaisePickedUp() => OnPickedUp?.Invoke(this);
}
