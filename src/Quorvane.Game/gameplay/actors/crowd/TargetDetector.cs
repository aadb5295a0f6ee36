namespace Quorvane;

/// <summary>A trigger volume ahead of the crowd; enemies open fire while it touches them.</summary>
public sealed class TargetDetector : Behaviour
{
    private readonly List<ITargetable> detectedTargets = new();
    private Collider? boxCollider;

    public event SimpleCallback? OnFirstTargetDetected;
    public event SimpleCallback? OnNoMoreTargetsDetected;

    private readonly ObstacleCallback obstacleDestroyed;
    private bool subscribed;

    public TargetDetector() => obstacleDestroyed = RemoveTarget;

    public bool HasDetectedTargets => detectedTargets.Count > 0;
    public int DetectedCount => detectedTargets.Count;

    public void Init()
    {
        boxCollider = GetComponent<Collider>();
        if (boxCollider is not null) boxCollider.enabled = true;
        // Once per detector however many levels start, and dropped again in Clear and OnDestroy:
        // a destroyed obstacle no longer leaves the trigger, so it would stay a target for good.
        if (!subscribed)
        {
            ObstacleBehavior.OnObstacleDestroyed += obstacleDestroyed;
            subscribed = true;
        }
    }

    protected override void OnTriggerEnter(Collider other) => AddTarget(other.GetComponent<ITargetable>());

    protected override void OnTriggerExit(Collider other) => RemoveTarget(other.GetComponent<ITargetable>());

    public void AddTarget(ITargetable? target)
    {
        if (target is null || detectedTargets.Contains(target)) return;
        detectedTargets.Add(target);
        if (detectedTargets.Count == 1) OnFirstTargetDetected?.Invoke();
    }

    public void RemoveTarget(ITargetable? target)
    {
        if (target is null || !detectedTargets.Remove(target)) return;
        if (detectedTargets.Count == 0) OnNoMoreTargetsDetected?.Invoke();
    }

    public void Clear()
    {
        detectedTargets.Clear();
        OnFirstTargetDetected = null;
        OnNoMoreTargetsDetected = null;
        Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (!subscribed) return;
        ObstacleBehavior.OnObstacleDestroyed -= obstacleDestroyed;
        subscribed = false;
    }
}
