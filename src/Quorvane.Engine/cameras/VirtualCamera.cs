namespace Quorvane.Engine.Cameras;

/// <summary>
/// A view the brain can drive the rendering camera from. Its pose comes from its stages on the same
/// object: a <see cref="FollowBody"/> places it relative to <see cref="follow"/>, an
/// <see cref="AimComposer"/> turns it toward <see cref="lookAt"/>, and <see cref="CameraNoise"/> shakes
/// it. Without a stage the object's own transform stands in.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    private static readonly List<VirtualCamera> Live = new();
    private static long enableCounter;

    static VirtualCamera() => EngineServices.OnReset(() =>
    {
        Live.Clear();
        enableCounter = 0;
    });

    internal long enabledAt;

    /// <summary>The live view with the highest priority wins; among equals the one enabled last.</summary>
    public int priority { get; set; } = 10;

    public Transform? follow { get; set; }
    public Transform? lookAt { get; set; }
    public float fieldOfView { get; set; } = 60f;

    /// <summary>False until the view has placed itself once; damping then starts from the goal.</summary>
    public bool previousStateIsValid { get; set; }

    public CameraPose State { get; private set; }

    internal static List<VirtualCamera> LiveViews => Live;

    /// <summary>The stage of the given kind on this view, if it has one.</summary>
    public T? GetStage<T>() where T : CameraStage => GetComponent<T>();

    protected override void OnEnable()
    {
        enabledAt = ++enableCounter;
        previousStateIsValid = false;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    /// <summary>Works out this frame's pose from the targets and stages.</summary>
    public void UpdateState(float deltaTime)
    {
        var t = transform;
        float dt = previousStateIsValid ? deltaTime : -1f;
        var body = GetComponent<FollowBody>();
        if (body is not null && body.enabled && follow is not null && Exists(follow)) t.position = body.Place(t.position, follow.position, dt);
        var aim = GetComponent<AimComposer>();
        if (aim is not null && aim.enabled && lookAt is not null && Exists(lookAt)) t.rotation = aim.Aim(t.position, lookAt.position);
        var pose = new CameraPose(t.position, t.rotation, fieldOfView);
        var noise = GetComponent<CameraNoise>();
        if (noise is not null && noise.enabled) pose = noise.Apply(pose);
        State = pose;
        previousStateIsValid = true;
    }

    internal static bool Outranks(VirtualCamera a, VirtualCamera b)
        => a.priority > b.priority || (a.priority == b.priority && a.enabledAt > b.enabledAt);
}
