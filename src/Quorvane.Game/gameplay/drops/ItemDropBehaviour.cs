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
    public TweenCase?[] throwTweenCases = new TweenCase?[2];

    private TweenCase? pickCase;
    private TweenCase? pickableDelay;
    private CharacterBehavior? picker;
    private readonly CurveEasing horizontalEasing = new();
    private readonly CurveEasing verticalEasing = new();
    private readonly SimpleCallback landed;
    private readonly SimpleCallback becomePickable;
    private readonly SimpleCallback arrived;

    public ItemDropBehaviour()
    {
        landed = OnLanded;
        becomePickable = EnableTrigger;
        arrived = OnArrived;
    }

    /// <summary>True once a character can take it.</summary>
    public bool IsAvailable => triggerRef is not null && triggerRef.enabled && !isPicked;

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
        if (triggerRef is not null) triggerRef.enabled = false;
        if (animator is not null)
        {
            animator.Advance(0f);
            animator.enabled = true;
        }
        throwTweenCases[0] = this.DOMoveXZ(position.X, position.Z, time).SetCustomEasing(horizontalEasing.Of(horizontal));
        throwTweenCases[1] = this.DOMoveY(position.Y, time).SetCustomEasing(verticalEasing.Of(vertical)).OnComplete(landed);
    }

    private void OnLanded()
    {
        trailObject?.SetActive(true);
        pickableDelay = Tween.DelayedCall(availableToPickDelay, becomePickable);
    }

    private void EnableTrigger()
    {
        if (triggerRef is not null && !isPicked && EngineObject.Exists(triggerRef)) triggerRef.enabled = true;
    }

    public override void Drop()
    {
        if (animator is not null) animator.enabled = true;
        if (triggerRef is not null) triggerRef.enabled = true;
    }

    public override void Pick(CharacterBehavior character, bool moveToPlayer)
    {
        if (isPicked) return;
        isPicked = true;
        throwTweenCases.KillActive();
        pickableDelay.KillActive();
        if (animator is not null) animator.enabled = false;
        if (triggerRef is not null) triggerRef.enabled = false;
        picker = character;
        if (!moveToPlayer || !EngineObject.Exists(character))
        {
            CompletePick(character);
            return;
        }
        // Where the character stands now: it may be destroyed while the drop is on its way.
        var target = character.transform.position;
        target.Y = PICK_HEIGHT;
        pickCase = this.DOMove(target, PICK_MOVE_TIME).SetEasing(Ease.Type.SineIn).OnComplete(arrived);
    }

    private void OnArrived()
    {
        var by = picker;
        picker = null;
        CompletePick(by);
    }

    protected override void ItemDisable()
    {
        throwTweenCases.KillActive();
        pickableDelay.KillActive();
        pickCase.KillActive();
        picker = null;
        base.ItemDisable();
    }

    /// <summary>A curve's easing, kept while the drop is thrown by the same curve, as every drop of one style is.</summary>
    private sealed class CurveEasing
    {
        private AnimationCurve? curve;
        private Ease.IEasingFunction? easing;

        public Ease.IEasingFunction Of(AnimationCurve next)
        {
            if (easing is null || !ReferenceEquals(curve, next))
            {
                curve = next;
                easing = new AnimationCurveEasingFunction(next);
            }
            return easing;
        }
    }
}
