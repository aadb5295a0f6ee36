namespace Quorvane;

/// <summary>Pools that belong to one scene: registered when it wakes, destroyed with it.</summary>
public sealed class PoolSceneHolder : Behaviour
{
    public Pool[] pools = Array.Empty<Pool>();

    protected override void Awake()
    {
        for (int i = 0; i < pools.Length; i++) pools[i]?.Init();
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < pools.Length; i++)
            if (pools[i] is not null) PoolManager.DestroyPool(pools[i]);
    }
}
