/*
 * Selects one camera view by priority, aims the views at a target and moves the active one with
 * presets, a zoom-out pulse and its teardown. Awake registers the rig in static state and enables
 * the first view; EnableCamera then caches that view's follow and aim stages, which the presets
 * and Expand write to. SetMainTarget is what turns the blend controller on. Without a rig,
 * EnableCamera and SetMainTarget do nothing, and OnDestroy clears the static state.
 */
namespace Quorvane;

/// <summary>
/// The gameplay camera: a set of views keyed by type, one of them active by priority, all pointed at
/// the crowd, with the gameplay and gun presets, a zoom-out pulse and a shake. State is static so the
/// level controller reaches it without a reference.
/// </summary>
public sealed class CameraRigController : Behaviour
{
    public const int ACTIVE_CAMERA_PRIORITY = 100;
    public const int UNACTIVE_CAMERA_PRIORITY = 0;

    public CameraType firstCamera = CameraType.Gameplay;
    public CameraViewCase[] views = Array.Empty<CameraViewCase>();
    private CameraBrain? blendController;

    private static CameraRigController? rig;
    private static Dictionary<CameraType, int> viewIndex = new();
    private static TweenCase? expandOut;
    private static TweenCase? expandBack;

    static CameraRigController() => EngineServices.OnReset(ResetStatics);

    public static Camera? MainCamera { get; private set; }
    public static Transform? MainTarget { get; private set; }
    public static CameraViewCase? ActiveView { get; private set; }
    public static FollowBody? FollowComponent { get; private set; }
    public static AimComposer? AimComponent { get; private set; }

    private static void ResetStatics()
    {
        rig = null;
        viewIndex = new Dictionary<CameraType, int>();
        expandOut = expandBack = null;
        MainCamera = null;
        MainTarget = null;
        ActiveView = null;
        FollowComponent = null;
        AimComponent = null;
    }

    protected override void Awake()
    {
        rig = this;
        MainCamera = GetComponent<Camera>();
        blendController = GetComponent<CameraBrain>();
        if (blendController is not null) blendController.enabled = false;
        viewIndex = new Dictionary<CameraType, int>();
        for (int i = 0; i < views.Length; i++)
        {
            if (!viewIndex.TryAdd(views[i].cameraType, i))
                Log.Error($"[Camera Rig]: Two views have the camera type {views[i].cameraType}; the first is kept.");
        }
        // Clearing this first matters: a leftover view of the same type would make EnableCamera
        // return early and leave the new rig's view without priority.
        ActiveView = null;
        EnableCamera(firstCamera);
    }

    public static void EnableCamera(CameraType type)
    {
        if (rig is null) return;
        if (ActiveView is not null && ActiveView.CameraType == type) return;
        if (!viewIndex.TryGetValue(type, out int index))
        {
            Log.Error($"[Camera Rig]: There is no view of the camera type {type}.");
            return;
        }
        // Every view is lowered before one is raised, so a single view holds the active priority.
        foreach (var v in rig.views)
            if (v.view is not null) v.view.priority = UNACTIVE_CAMERA_PRIORITY;
        ActiveView = rig.views[index];
        if (ActiveView.view is not null) ActiveView.view.priority = ACTIVE_CAMERA_PRIORITY;
        // A view without one of these stages leaves null here, and the presets then skip that
        // part.
        FollowComponent = ActiveView.view?.GetStage<FollowBody>();
        AimComponent = ActiveView.view?.GetStage<AimComposer>();
    }

    /// <summary>Points every view at the target and jumps there rather than blending.</summary>
    public static void SetMainTarget(Transform target)
    {
        if (rig is null) return;
        MainTarget = target;
        // Blending is off while the targets change and the rig moves, then on again, which gives a
        // jump instead of a glide. Awake also left it off, so this call starts it.
        if (rig.blendController is not null) rig.blendController.enabled = false;
        foreach (var v in rig.views)
        {
            if (v.view is null) continue;
            v.view.follow = target;
            v.view.lookAt = target;
        }
        rig.transform.position = target.position;
        if (rig.blendController is not null) rig.blendController.enabled = true;
    }

    /// <summary>
    /// Null when there is no rig or no view of that type; the active view is not changed.
    /// </summary>
    public static CameraViewCase? GetCamera(CameraType type)
        => rig is not null && viewIndex.TryGetValue(type, out int i) ? rig.views[i] : null;

    /// <summary>
    /// Presets change only the active view, so enable the wanted view before calling one.
    /// </summary>
    public static void CameraGameplay() => ApplyPreset(50f, new Vector3(-1.5f, 4f, -7f), new Vector3(2.2f, -2.6f, 15f));

    public static void CameraOnGun() => ApplyPreset(90f, new Vector3(-3f, 1.3f, -1.6f), new Vector3(140f, -30f, 60f));

    private static void ApplyPreset(float fov, Vector3 follow, Vector3 aim)
    {
        ActiveView?.SetFov(fov);
        if (FollowComponent is not null) FollowComponent.followOffset = follow;
        if (AimComponent is not null) AimComponent.trackedObjectOffset = aim;
    }

    /// <summary>Pushes the camera out to twice its offset, holds, and brings it back.</summary>
    public static void Expand(float time, SimpleCallback? callback)
    {
        // Held locally so that both tweens keep moving this body even if another view becomes
        // active meanwhile.
        var body = FollowComponent;
        if (body is null) return;
        var start = body.followOffset;
        // At t = 1 the offset is doubled: (-1.5, 4, -7) becomes (-3, 8, -14), and t = 0 restores
        // the start.
        void Apply(float t) => body.followOffset = start + start * Math.Clamp(t, 0f, 1f);
        // The callback runs when the outward move ends, before the hold and the return.
        expandOut = Tween.DoFloat(0f, 1f, 0.8f, Apply).SetEasing(Ease.Type.SineInOut).OnComplete(() => callback?.Invoke());
        // The delay covers the outward 0.8 plus the hold: a time of 2 starts the return at 2.8 and
        // ends it at 3.6.
        expandBack = Tween.DoFloat(1f, 0f, 0.8f, Apply, time + 0.8f).SetEasing(Ease.Type.SineInOut);
    }

    protected override void OnDestroy()
    {
        // The tweens would otherwise keep writing into views of a scene that is gone.
        expandOut.KillActive();
        expandBack.KillActive();
        foreach (var v in views) v.KillShake();
        // If a newer rig has already registered itself, its static state must survive this one's
        // destruction.
        if (rig == this) ResetStatics();
    }
}
