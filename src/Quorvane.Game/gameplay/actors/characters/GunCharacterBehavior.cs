/*
 * Times a floating gun's idle tricks by watching which state its animator is in. Update counts up
 * in the rest state until nextIdleTime, then PlayRandomIdle sets IDLE_INDEX and the count stops.
 * Once the animator comes back to the rest state, the index goes to 0 and a new delay is drawn.
 * Shots and hits bypass this cycle and only set a trigger.
 */
namespace Quorvane;

/// <summary>A body-less crowd member: a floating gun that plays a random idle trick now and then.</summary>
public sealed class GunCharacterBehavior : CharacterBehavior
{
    public static readonly int IDLE_INDEX = Animator.StringToHash("idleIndex");
    public static readonly int IMPACT_TRIGGER = Animator.StringToHash("Impact");
    private const string NewState = CharacterAnimations.NEW_STATE;

    private bool wasInNewStateLastFrame;
    public Animator? animator;
    private float idleTimer;
    private float nextIdleTime;
    private bool isIdlePlaying;
    private int lastIdleIndex = -1;

    public bool IsIdlePlaying => isIdlePlaying;
    public int LastIdleIndex => lastIdleIndex;
    public float NextIdleTime => nextIdleTime;

    protected override void Start() => ScheduleNextIdle();

    protected override void Update()
    {
        base.Update();
        if (animator is null) return;
        bool inNewState = animator.GetCurrentAnimatorStateInfo(0).IsName(NewState);
        bool inTransition = animator.IsInTransition(0);
        if (!isIdlePlaying)
        {
            if (inNewState && !inTransition)
            {
                // Time spent in another state or in a transition pauses the count and does not
                // reset it.
                idleTimer += Time.deltaTime;
                if (idleTimer >= nextIdleTime) PlayRandomIdle();
            }
        }
        else if (inNewState && !wasInNewStateLastFrame && !inTransition)
        {
            // Only the frame that enters the rest state again ends a trick. Right after the
            // request the animator may still be in that state, but wasInNewStateLastFrame is true
            // then, so the trick is not ended before it began.
            isIdlePlaying = false;
            animator.SetInteger(IDLE_INDEX, 0);
            idleTimer = 0f;
            ScheduleNextIdle();
        }
        wasInNewStateLastFrame = inNewState;
    }

    private void PlayRandomIdle()
    {
        int index;
        // Draws again until the index differs from the last one, so no trick comes twice in a row;
        // the starting -1 rules out nothing.
        do index = RandomSource.Range(1, 5);
        while (index == lastIdleIndex);
        animator!.SetInteger(IDLE_INDEX, index);
        lastIdleIndex = index;
        isIdlePlaying = true;
    }

    protected override void OnReturnedToPool()
    {
        animator?.Rebind();
        isIdlePlaying = false;
        wasInNewStateLastFrame = false;
        idleTimer = 0f;
    }

    public void ScheduleNextIdle() => nextIdleTime = RandomSource.Range(10f, 25f);

    public override void PlayShootingAnimation() => animator?.SetTrigger(IMPACT_TRIGGER);

    public override void PlayGetHitAnimation() => animator?.SetTrigger(IMPACT_TRIGGER);
}
