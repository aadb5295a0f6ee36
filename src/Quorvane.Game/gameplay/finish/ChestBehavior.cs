namespace Quorvane;

/// <summary>
/// The chest at the end of the bonus stage: it shakes while the crowd runs toward it, and opens at
/// the second finish line, paying its reward in its currency with a burst of coins and a jingle.
/// </summary>
public class ChestBehavior : OppositeMover
{
    public static readonly int SHAKE_TRIGGER = Animator.StringToHash("Shake");
    public static readonly int OPEN_TRIGGER = Animator.StringToHash("Open");

    public CurrencyType rewardCurrency = CurrencyType.Money;
    public int rewardAmount = 100;
    public Animator? animator;
    public ParticleSystem? moneyParticle;

    public bool IsOpened { get; private set; }

    public void Init()
    {
        IsOpened = false;
        RegisterMovement();
    }

    public virtual void ShakeChest() => animator?.SetTrigger(SHAKE_TRIGGER);

    public virtual void OpenChest()
    {
        IsOpened = true;
        animator?.SetTrigger(OPEN_TRIGGER);
        if (EngineObject.Exists(moneyParticle)) moneyParticle!.Play();
        CurrencyController.Add(rewardCurrency, rewardAmount);
        AudioController.PlaySound(AudioController.AudioClips.reward, 1f, 1f);
        RemoveMover();
    }

    /// <summary>The level goes: a chest that was never opened must not stay in the movers' list.</summary>
    public void Clear() => RemoveMover();

    protected override void OnDestroy() => RemoveMover();
}
