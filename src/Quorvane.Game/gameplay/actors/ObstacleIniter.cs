namespace Quorvane;

/// <summary>Sets up an obstacle placed straight into a scene, where no level record comes from the spawner.</summary>
public sealed class ObstacleIniter : Behaviour
{
    public int health;
    public float boosterHeight;
    public DropableItemType dropType = DropableItemType.None;
    public float dropAmount;

    protected override void Start()
    {
        var obstacle = GetComponent<ObstacleBehavior>();
        if (obstacle is null) return;
        obstacle.Init(new ObstacleLevelData
        {
            health = health,
            boosterHeight = boosterHeight,
            position = transform.position,
            dropType = dropType,
            dropItemValue = dropAmount,
            dropItemsCount = 1,
        });
    }
}
