namespace Quorvane;

/// <summary>
/// The visual side of an animated body: drives its animator by parameter name, swaps the gun
/// pose through an override controller, plays the recoil and the hit flash, and colours the body.
/// </summary>
public sealed class CharacterGraphicsBehavior : Behaviour
{
    public static readonly int SHOOTING_BOOL_HASH = Animator.StringToHash("Shooting");
    public static readonly int MOVEMENT_SPEED_FLOAT_HASH = Animator.StringToHash("Movement Speed");
    public static readonly int SHOOTING_ANIMATION_SPEED_FLOAT_HASH = Animator.StringToHash("Shooting Animation Speed");
    private static readonly int IMPACT_TRIGGER_HASH = Animator.StringToHash("Impact");
    private static readonly int DYING_TRIGGER_HASH = Animator.StringToHash("Dying");

    public const string EMISSION_COLOR = "_EmissionColor";
    public const string RAMP_MIN = "_RampMin";
    public const string RAMP_MAX = "_RampMax";
    public const string RIM_ON = "_RimOn";
    public const string RIM_KEYWORD = "RIM_ON";
    private const string ReversableBounce = "Reversable Bounce";
    private const float FlashDuration = 0.15f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public Animator? animator;
    public MeshRenderer? characterRenderer;
    public AnimationClip? defaultPose;

    /// <summary>Every renderer of the body; they all wear the body's material, shared or its own copy.</summary>
    public List<MeshRenderer> bodyRenderers = new();

    /// <summary>The part the recoil pushes back; the body's root by default.</summary>
    public Transform? body;

    private AnimatorOverrideController? animatorOverride;
    private ReplayableTween? overlayCase;
    private Color flashFrom;
    private bool shootingImpactActive;
    private float impactTime, impactDuration, impactDistance;
    private AnimationCurve? impactCurve;
    private Color rampMinCache = new(1f, 1f, 1f, 1f);
    private Color rampMaxCache = new(1f, 1f, 1f, 1f);
    private Material? sharedMaterial;
    private Material? ownMaterial;
    // Made once and kept: a body under fire flashes many times a second, and a copy per flash would be garbage each time.
    private Material? ownCopy;
    private Vector3 restLocalPosition;
    private readonly TweenFloatCallback setFlash;
    private readonly SimpleCallback flashDone;
    private readonly Func<bool> isAlive;

    public CharacterGraphicsBehavior()
    {
        setFlash = t => ownMaterial?.SetColor(EMISSION_COLOR, Color.LerpUnclamped(flashFrom, FlashColor, t));
        flashDone = OnFlashDone;
        isAlive = () => EngineObject.Exists(this);
    }

    private static readonly Color FlashColor = new(1f, 0f, 0f, 1f);

    public AnimatorOverrideController? AnimatorOverride => animatorOverride;
    public bool IsFlashing => overlayCase.ExistsAndActive();
    public bool IsRecoiling => shootingImpactActive;

    /// <summary>The material the body shows now: its own copy during a flash or after death, else the shared one.</summary>
    public Material? BodyMaterial => ownMaterial ?? sharedMaterial;

    private Transform Body => body ?? transform;

    protected override void Awake()
    {
        if (animator is not null && animator.runtimeAnimatorController is { } controller)
        {
            animatorOverride = new AnimatorOverrideController(controller);
            animator.runtimeAnimatorController = animatorOverride;
        }
        sharedMaterial = characterRenderer?.sharedMaterial;
        if (sharedMaterial is not null)
        {
            rampMinCache = sharedMaterial.GetColor(RAMP_MIN);
            rampMaxCache = sharedMaterial.GetColor(RAMP_MAX);
        }
        if (characterRenderer is not null && !bodyRenderers.Contains(characterRenderer)) bodyRenderers.Add(characterRenderer);
        restLocalPosition = Body.localPosition;
    }

    public void Init()
    {
        if (animator is not null)
            for (int i = 1; i < animator.layerCount; i++) animator.SetLayerWeight(i, 1f);
        overlayCase.KillActive();
        // The shared material already holds the resting colours, no emission and the rim on;
        // wearing it again puts the body back into its draw batch.
        if (ownMaterial is not null)
        {
            ownMaterial.SetColor(EMISSION_COLOR, Color.clear);
            ownMaterial.SetColor(RAMP_MIN, rampMinCache);
            ownMaterial.SetColor(RAMP_MAX, rampMaxCache);
            ownMaterial.SetFloat(RIM_ON, 1f);
            EnableRim(ownMaterial, true);
        }
        WearShared();
    }

    public void SetShootingPose(AnimationClip? pose)
    {
        if (animatorOverride is null) return;
        animatorOverride[CharacterAnimations.POSE_SLOT] = pose ?? defaultPose;
    }

    public void EnableMovingAnimation() => animator?.SetFloat(MOVEMENT_SPEED_FLOAT_HASH, 1f);
    public void DisableMovingAnimation() => animator?.SetFloat(MOVEMENT_SPEED_FLOAT_HASH, 0f);
    public void StartShootingAnimation() => animator?.SetBool(SHOOTING_BOOL_HASH, true);
    public void StopShootingAnimation() => animator?.SetBool(SHOOTING_BOOL_HASH, false);
    public void SetShootingAnimationSpeed(float speed) => animator?.SetFloat(SHOOTING_ANIMATION_SPEED_FLOAT_HASH, speed);
    public float GetShootingAnimationSpeed() => animator?.GetFloat(SHOOTING_ANIMATION_SPEED_FLOAT_HASH) ?? 0f;
    public void PlayShootingImpactAnimation() => animator?.SetTrigger(IMPACT_TRIGGER_HASH);

    /// <summary>Standing again, as made: the fall and every animation parameter undone.</summary>
    public void ResetPose() => animator?.Rebind();

    public void PlayDyingAnimation()
    {
        if (animator is null) return;
        animator.SetTrigger(DYING_TRIGGER_HASH);
        for (int i = 1; i < animator.layerCount; i++) animator.SetLayerWeight(i, 0f);
    }

    /// <summary>
    /// The recoil: the body slides back and snaps home. One at a time; a shot mid-recoil adds none.
    /// A crowd fires many shots a second, so the recoil runs on this body's own clock rather than
    /// as a fresh tween per shot, which would allocate on every one.
    /// </summary>
    public void DoShootingImpact(float distance, float duration, AnimationCurve? easing)
    {
        if (shootingImpactActive) return;
        restLocalPosition = Body.localPosition;
        impactDistance = distance;
        impactDuration = duration;
        impactCurve = easing;
        impactTime = 0f;
        shootingImpactActive = true;
    }

    protected override void Update()
    {
        if (!shootingImpactActive) return;
        impactTime += Time.deltaTime;
        if (impactTime >= impactDuration)
        {
            shootingImpactActive = false;
            Body.localPosition = restLocalPosition;
            return;
        }
        float k = impactTime / impactDuration;
        if (impactCurve is not null) k = impactCurve.Evaluate(k);
        Body.localPosition = new Vector3(restLocalPosition.X, restLocalPosition.Y, restLocalPosition.Z - impactDistance * k);
    }

    /// <summary>
    /// The hit flash: the body glows red and back. A hit during a flash does not restart it. Bodies under
    /// fire flash many times a second, so the one tween is replayed rather than made anew each time.
    /// </summary>
    public void DoRedOverlayColor()
    {
        if (overlayCase.ExistsAndActive()) return;
        var material = OwnMaterial();
        if (material is null) return;
        flashFrom = material.GetColor(EMISSION_COLOR);
        if (overlayCase is null)
        {
            overlayCase = new ReplayableTween(FlashDuration, setFlash, flashDone, isAlive);
            overlayCase.SetCustomEasing(Ease.GetCustomEasingFunction(ReversableBounce));
        }
        overlayCase.StartTween();
    }

    public void DoDeathOverlayColor()
    {
        overlayCase.KillActive();
        var material = OwnMaterial();
        if (material is null) return;
        material.SetColor(EMISSION_COLOR, Color.clear);
        material.SetColor(RAMP_MAX, Grey);
        material.SetColor(RAMP_MIN, Grey);
        material.SetFloat(RIM_ON, 0f);
        EnableRim(material, false);
    }

    private void OnFlashDone()
    {
        if (!EngineObject.Exists(this) || ownMaterial is null) return;
        ownMaterial.SetColor(EMISSION_COLOR, Color.clear);
        if (!IsGrey(ownMaterial)) WearShared();
    }

    private static bool IsGrey(Material material) => material.GetColor(RAMP_MAX) == Grey && material.GetColor(RAMP_MIN) == Grey;

    private Material? OwnMaterial()
    {
        if (ownMaterial is not null) return ownMaterial;
        if (sharedMaterial is null) return null;
        ownMaterial = ownCopy ??= new Material(sharedMaterial);
        for (int i = 0; i < bodyRenderers.Count; i++) bodyRenderers[i].sharedMaterial = ownMaterial;
        return ownMaterial;
    }

    private void WearShared()
    {
        if (ownMaterial is null) return;
        ownMaterial = null;
        for (int i = 0; i < bodyRenderers.Count; i++) bodyRenderers[i].sharedMaterial = sharedMaterial;
    }

    /// <summary>The body shader's switch, and the engine toon shader's own keyword with it.</summary>
    private static void EnableRim(Material material, bool on)
    {
        if (on)
        {
            material.EnableKeyword(RIM_KEYWORD);
            material.EnableKeyword(Material.RimKeyword);
        }
        else
        {
            material.DisableKeyword(RIM_KEYWORD);
            material.DisableKeyword(Material.RimKeyword);
        }
    }

    protected override void OnDestroy()
    {
        overlayCase.KillActive();
    }
}
