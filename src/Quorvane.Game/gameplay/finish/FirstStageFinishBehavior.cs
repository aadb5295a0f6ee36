namespace Quorvane;

/// <summary>
/// The first finish line: every runner that crosses it bursts its particles and raises
/// <see cref="onFinishReached"/>; the runner itself moves the run into its bonus stage.
/// </summary>
public sealed class FirstStageFinishBehavior : LevelObject, IFinishLine
{
    public List<ParticleSystem?> particles = new();

    /// <summary>The ribbon the first runner breaks; it falls away so it never hangs between the camera and the crowd.</summary>
    public FinishRibbon? ribbon;

    public event SimpleCallback? onFinishReached;

    public override void Init(AbstractLevelData data)
    {
        base.Init(data);
        onFinishReached = null;
        ribbon?.Restore();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<CharacterBehavior>() is null) return;
        FinishParticles.Play(particles);
        ribbon?.Break();
        onFinishReached?.Invoke();
    }

    public override void Clear()
    {
        base.Clear();
        if (!Exists(this)) return;
        FinishParticles.StopAndClear(particles);
        ribbon?.Restore();
    }
}
