namespace Quorvane.Engine.Cameras;

/// <summary>
/// Sits on the rendering camera. Every LateUpdate it updates the live views, picks the one with the
/// highest priority and writes its position, rotation and field of view to the camera, blending over
/// <see cref="defaultBlend"/> seconds when the choice changes. While disabled it writes nothing; on
/// re-enabling it cuts to the current choice and every view starts again from its goal.
/// </summary>
[ExecutionOrder(10000)]
public sealed class CameraBrain : Behaviour
{
    private Camera? outputCamera;
    private CameraPose blendFrom;
    private float blendElapsed;
    private bool blending;
    private bool cutNext = true;

    /// <summary>Seconds a change of view blends over (ease in and out); 0 cuts.</summary>
    public float defaultBlend { get; set; } = 1f;

    public VirtualCamera? ActiveView { get; private set; }
    public bool IsBlending => blending;

    protected override void Awake() => outputCamera = GetComponent<Camera>();

    protected override void OnEnable()
    {
        cutNext = true;
        var views = VirtualCamera.LiveViews;
        for (int i = 0; i < views.Count; i++) views[i].previousStateIsValid = false;
    }

    protected override void LateUpdate() => ManualUpdate(Time.deltaTime);

    /// <summary>One step of choosing and writing; LateUpdate calls it with the frame time.</summary>
    public void ManualUpdate(float deltaTime)
    {
        var views = VirtualCamera.LiveViews;
        VirtualCamera? best = null;
        for (int i = 0; i < views.Count; i++)
        {
            views[i].UpdateState(deltaTime);
            if (best is null || VirtualCamera.Outranks(views[i], best)) best = views[i];
        }
        if (best is null) return;
        if (!ReferenceEquals(best, ActiveView))
        {
            blending = ActiveView is not null && !cutNext && defaultBlend > 0f;
            blendFrom = CurrentPose();
            blendElapsed = 0f;
            ActiveView = best;
        }
        else if (blending)
        {
            blendElapsed += deltaTime;
            blending = blendElapsed < defaultBlend;
        }
        if (cutNext) blending = false;
        cutNext = false;
        Write(blending ? CameraPose.Lerp(blendFrom, best.State, Ease(blendElapsed / defaultBlend)) : best.State);
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);

    private CameraPose CurrentPose()
        => new(transform.position, transform.rotation, outputCamera?.fieldOfView ?? 60f);

    private void Write(in CameraPose pose)
    {
        transform.SetPositionAndRotation(pose.position, pose.rotation);
        if (outputCamera is not null) outputCamera.fieldOfView = pose.fieldOfView;
    }
}
