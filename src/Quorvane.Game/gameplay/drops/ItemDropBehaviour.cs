/*
 * Carries a pooled pick-up through flight, landing, wait and collection. Throw plays two tweens of
 * equal length, one for X and Z and one for Y, and the end of the vertical one opens the trigger,
 * at once or through a timer. Pick stops whatever is still running, then pays immediately or flies
 * the drop to the character and pays on arrival. Both moves share moveFrom and moveTo, so the
 * flight has to be stopped before a pick rewrites them.
 */
namespace Quorvane;

/// <summary>
/// A pick-up that is thrown in an arc: it cannot be taken until it has landed and its pick-up delay
/// has passed, then the first character to touch it collects it, flying it into its hands.
/// </summary>
public class ItemDropBehaviour : BaseDropBehaviour
{
    public const float PICK_HEIGHT = 0.625f;
    public const float PICK_MOVE_TIME = 0.2f;

    public Animator? animator;
    public Collider? triggerRef;
    public GameObject? trailObject;
    /// <summary>
    /// Slot 0 holds the horizontal tween and slot 1 the vertical one, so a pick or a clear can stop
    /// both together.
    /// </summary>
    public TweenCase?[] throwTweenCases = new TweenCase?[2];

    private TweenCase? pickCase;
    private TweenCase? pickableDelay;
    private CharacterBehavior? picker;
    private readonly CurveEasing horizontalEasing = new();
    private readonly CurveEasing verticalEasing = new();
    // The flight, the wait before it can be taken and the move into the picker's hands: one tween
    // each, replayed by every throw of the pooled drop.
    private readonly ReplayableTween flightXZ;
    private readonly ReplayableTween flightY;
    private readonly ReplayableTween pickableTimer;
    private readonly ReplayableTween pickMove;
    private Vector3 moveFrom;
    private Vector3 moveTo;

    public ItemDropBehaviour()
    {
        Func<bool> alive = IsAlive;
        flightXZ = new ReplayableTween(0f, FlyXZ, LandXZ, alive);
        flightY = new ReplayableTween(0f, FlyY, LandY, alive);
        pickableTimer = ReplayableTween.Timer(EnableTrigger, alive);
        pickMove = new ReplayableTween(PICK_MOVE_TIME, MoveToPicker, OnArrived, alive);
        pickMove.SetEasing(Ease.Type.SineIn);
    }

    /// <summary>True once a character can take it.</summary>
    public bool IsAvailable => triggerRef is not null && triggerRef.enabled && !isPicked;

    /// <summary>
    /// The base call resets isPicked and stores the delay that OnLanded reads, so this has to run
    /// before Throw.
    /// </summary>
    public override void Initialise(DropData dropData, float availableToPickDelay, bool ignoreCollector)
    {
        base.Initialise(dropData, availableToPickDelay, ignoreCollector);
        picker = null;
        if (animator is not null) animator.enabled = false;
        trailObject?.SetActive(false);
    }

    public override void Throw(Vector3 position, AnimationCurve horizontal, AnimationCurve vertical, float time)
    {
        trailObject?.SetActive(false);
        // Closed for the whole flight, so a character the drop passes through does not collect it.
        if (triggerRef is not null) triggerRef.enabled = false;
        if (animator is not null)
        {
            animator.Advance(0f);
            animator.enabled = true;
        }
        // The start is read here, after Drop.Place has set the jittered spawn position; placing
        // the object later would be overwritten by the tweens.
        moveFrom = transform.position;
        moveTo = position;
        flightXZ.SetCustomEasing(horizontalEasing.Of(horizontal));
        flightY.SetCustomEasing(verticalEasing.Of(vertical));
        throwTweenCases[0] = flightXZ.Play(time);
        throwTweenCases[1] = flightY.Play(time);
    }

    private bool IsAlive() => EngineObject.Exists(this);

    /// <summary>
    /// Writes only X and Z and keeps the current Y, so it can run beside FlyY in either order. The
    /// factor is already eased: from X 2 to X 6, a t of 0.25 gives 3.
    /// </summary>
    private void FlyXZ(float t)
    {
        var p = transform.position;
        p.X = moveFrom.X + (moveTo.X - moveFrom.X) * t;
        p.Z = moveFrom.Z + (moveTo.Z - moveFrom.Z) * t;
        transform.position = p;
    }

    /// <summary>
    /// Sets the exact target, as a custom curve need not end at 1.
    /// </summary>
    private void LandXZ() => FlyXZ(1f);

    private void FlyY(float t)
    {
        var p = transform.position;
        p.Y = moveFrom.Y + (moveTo.Y - moveFrom.Y) * t;
        transform.position = p;
    }

    private void LandY()
    {
        FlyY(1f);
        // Landing hangs on the vertical tween alone, so the trigger opens once per throw.
        OnLanded();
    }

    private void OnLanded()
    {
        trailObject?.SetActive(true);
        // A delay of zero or less opens the trigger in the same call, with no timer.
        if (availableToPickDelay <= 0f)
        {
            pickableDelay = null;
            EnableTrigger();
            return;
        }
        pickableDelay = pickableTimer.Play(availableToPickDelay);
    }

    private void EnableTrigger()
    {
        if (triggerRef is not null && !isPicked && EngineObject.Exists(triggerRef)) triggerRef.enabled = true;
    }

    /// <summary>
    /// Makes the drop collectable where it is, with neither a flight nor a pick-up delay.
    /// </summary>
    public override void Drop()
    {
        if (animator is not null) animator.enabled = true;
        if (triggerRef is not null) triggerRef.enabled = true;
    }

    public override void Pick(CharacterBehavior character, bool moveToPlayer)
    {
        if (isPicked) return;
        // Set before anything else happens, so a second touch or an automatic pick during the move
        // returns early and the drop pays once.
        isPicked = true;
        throwTweenCases.KillActive();
        pickableDelay.KillActive();
        if (animator is not null) animator.enabled = false;
        if (triggerRef is not null) triggerRef.enabled = false;
        picker = character;
        // With no move wanted, or the character already gone, the payout happens on the spot.
        if (!moveToPlayer || !EngineObject.Exists(character))
        {
            CompletePick(character);
            return;
        }
        // Where the character stands now: it may be destroyed while the drop is on its way.
        moveFrom = transform.position;
        moveTo = character.transform.position;
        // A fixed world height, not an offset from the character: the drop arrives at Y 0.625
        // whatever the character's own Y.
        moveTo.Y = PICK_HEIGHT;
        pickCase = pickMove.StartTween();
    }

    private void MoveToPicker(float t) => transform.position = moveFrom + (moveTo - moveFrom) * t;

    private void OnArrived()
    {
        transform.position = moveTo;
        var by = picker;
        picker = null;
        CompletePick(by);
    }

    public override void StopFlight()
    {
        base.StopFlight();
        throwTweenCases.KillActive();
        pickableDelay.KillActive();
    }

    /// <summary>
    /// Reached both from CompletePick and from the crowd's clear. A clear during the move to the
    /// picker also stops pickCase, so OnArrived does not run and that drop is hidden unpaid.
    /// </summary>
    protected override void ItemDisable()
    {
        throwTweenCases.KillActive();
        pickableDelay.KillActive();
        pickCase.KillActive();
        picker = null;
        base.ItemDisable();
    }

    /// <summary>A curve's easing, made once for every drop thrown by that curve, as every drop of one style is.</summary>
    private sealed class CurveEasing
    {
        /// <summary>
        /// Keyed by reference, so two separate curve objects with the same shape get an easing
        /// each.
        /// </summary>
        private static readonly Dictionary<AnimationCurve, Ease.IEasingFunction> Made = new(ReferenceEqualityComparer.Instance);

        static CurveEasing() => EngineServices.OnReset(Made.Clear);

        private AnimationCurve? curve;
        private Ease.IEasingFunction? easing;

        public Ease.IEasingFunction Of(AnimationCurve next)
        {
            // A drop thrown again by the same curve as last time skips the dictionary lookup.
            if (easing is not null && ReferenceEquals(curve, next)) return easing;
            curve = next;
            if (!Made.TryGetValue(next, out easing))
            {
                easing = new AnimationCurveEasingFunction(next);
                Made[next] = easing;
            }
            return easing;
        }
    }
}
