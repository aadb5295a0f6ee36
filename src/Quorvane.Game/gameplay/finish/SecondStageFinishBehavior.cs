namespace Quorvane;

/// <summary>
/// The bonus stage's end line: the first runner across it bursts its particles, moves the saved
/// bonus-stage rotation on by one and raises <see cref="onFinishReached"/>; then the line goes quiet
/// for the rest of the level.
/// </summary>
public sealed class SecondStageFinishBehavior : OppositeMover, IClearable
{
    public List<ParticleSystem?> particles = new();
    public Collider? finishCollider;

    public event SimpleCallback? onFinishReached;

    public void Init()
    {
        RegisterMovement();
        if (finishCollider is not null) finishCollider.enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<CharacterBehavior>() is null) return;
        // The collider goes off below, but runners that touched it in the same step are all reported.
        if (finishCollider is not null && !finishCollider.enabled) return;
        FinishParticles.Play(particles);
        var save = LoadedLevel.FetchBonusStageSave();
        save.bonusStageId++;
        onFinishReached?.Invoke();
        if (finishCollider is not null) finishCollider.enabled = false;
    }

    public void Clear()
    {
        if (Exists(this))
        {
            FinishParticles.StopAndClear(particles);
            gameObject.SetActive(false);
        }
        RemoveMover();
    }

    protected override void OnDestroy() => RemoveMover();
}
