namespace Quorvane;

/// <summary>Bullets of one template under one container; a bullet goes back by being deactivated.</summary>
public sealed class BulletPool
{
    private readonly Template template;
    private readonly List<BulletBehavior> all = new();
    private readonly Stack<BulletBehavior> free = new();
    private GameObject? container;
    private BulletFlight? flight;

    public BulletPool(string name, Template template)
    {
        this.name = name;
        this.template = template;
    }

    public string name { get; }
    public int CreatedCount => all.Count;
    public int FreeCount => free.Count;
    public int ActiveCount => all.Count - free.Count;
    public bool IsAlive => EngineObject.Exists(container) || container is null;

    /// <summary>What steps this pool's bullets in flight, on its container (none before the first bullet).</summary>
    public BulletFlight? Flight => flight;

    /// <summary>An active bullet, made anew only when every one is in flight.</summary>
    public BulletBehavior GetBullet()
    {
        while (free.Count > 0)
        {
            var bullet = free.Pop();
            if (!EngineObject.Exists(bullet)) continue;
            bullet.inPool = false;
            bullet.gameObject.SetActive(true);
            return bullet;
        }
        return Create();
    }

    private BulletBehavior Create()
    {
        if (container is null)
        {
            container = new GameObject(name);
            flight = container.AddComponent<BulletFlight>();
        }
        var go = EngineObject.Instantiate(template, container.transform);
        var bullet = go.GetComponent<BulletBehavior>() ?? go.AddComponent<BulletBehavior>();
        bullet.pool = this;
        // Awake and OnEnable ran inside Instantiate, before the bullet knew its pool.
        if (bullet.isActiveAndEnabled) flight?.Join(bullet);
        all.Add(bullet);
        return bullet;
    }

    /// <summary>Makes bullets, at rest, until the pool holds <paramref name="count"/>.</summary>
    public void Reserve(int count)
    {
        while (all.Count < count) Create().gameObject.SetActive(false);
    }

    internal void Return(BulletBehavior bullet)
    {
        if (bullet.inPool) return;
        bullet.inPool = true;
        free.Push(bullet);
    }

    /// <summary>Takes every bullet in flight out of the air, silently: none of them hit anything.</summary>
    public void ReturnAll()
    {
        for (int i = 0; i < all.Count; i++)
            if (EngineObject.Exists(all[i]) && all[i].gameObject.activeSelf) all[i].Retire();
    }

    public void Destroy()
    {
        if (EngineObject.Exists(container)) EngineObject.Destroy(container);
        container = null;
        flight = null;
        all.Clear();
        free.Clear();
    }
}
