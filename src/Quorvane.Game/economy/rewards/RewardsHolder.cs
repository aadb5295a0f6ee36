namespace Quorvane;

/// <summary>
/// How an offer is obtained, and whether it is still offered: it gathers the rewards on its object,
/// keeps a saved bought flag under "CurrencyProduct_" + its id, and applies all rewards together.
/// </summary>
public abstract class RewardsHolder : Behaviour
{
    public const string SAVE_PREFIX = "CurrencyProduct_";

    public UIEvent rewardReceived = new();
    public string rewardID = "";
    public bool disableAfterPurchase = true;

    protected Reward[] rewards = Array.Empty<Reward>();
    protected SimpleBoolSave? save;

    public UIEvent RewardReceived => rewardReceived;
    public IReadOnlyList<Reward> Rewards => rewards;
    public bool IsBought => save?.value ?? false;

    public void InitializeComponents()
    {
        rewards = gameObject.GetComponents<Reward>();
        for (int i = 0; i < rewards.Length; i++) rewards[i].Init();
    }

    public void ApplyRewards()
    {
        for (int i = 0; i < rewards.Length; i++) rewards[i].ApplyReward();
        rewardReceived.Invoke();
    }

    protected override void Awake()
    {
        InitializeComponents();
        save = SaveController.GetSaveObject<SimpleBoolSave>(SAVE_PREFIX + rewardID);
        if (IsWithdrawn())
        {
            gameObject.SetActive(false);
            return;
        }
        InitOffer();
    }

    private bool IsWithdrawn()
    {
        if (disableAfterPurchase && IsBought) return true;
        for (int i = 0; i < rewards.Length; i++)
            if (rewards[i].CheckDisableState()) return true;
        return false;
    }

    /// <summary>Wires the way the offer is obtained; called only for an offer still shown.</summary>
    protected abstract void InitOffer();

    /// <summary>The offer was paid for or earned: give it, remember it, and withdraw a one-time offer.</summary>
    protected void Grant()
    {
        ApplyRewards();
        if (save is not null) save.value = true;
        if (disableAfterPurchase) gameObject.SetActive(false);
        SaveController.MarkAsSaveIsRequired();
    }
}
