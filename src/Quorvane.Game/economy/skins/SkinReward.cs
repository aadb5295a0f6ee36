namespace Quorvane;

/// <summary>
/// A skin unlock for an offer. It reaches the scene's skin controller; in a scene without one it
/// says so once and gives nothing, instead of failing the whole offer.
/// </summary>
public sealed class SkinReward : Reward
{
    public string skinID = "";
    public bool disableIfSkinIsUnlocked = true;

    private SkinController? skinsController;
    private bool saidMissing;
    private readonly SkinController.SkinCallback onSkinUnlocked;

    public SkinReward() => onSkinUnlocked = OnSkinUnlocked;

    // Holders ask before this reward's Start, so the controller is taken on first use.
    private SkinController? Controller
    {
        get
        {
            if (skinsController is not null && Exists(skinsController)) return skinsController;
            skinsController = SkinController.Instance;
            if (skinsController is null && !saidMissing)
            {
                saidMissing = true;
                Log.Error($"[Rewards]: Skin reward {skinID} found no skin controller in the scene; it gives nothing.");
            }
            return skinsController;
        }
    }

    protected override void Start() => _ = Controller;

    protected override void OnEnable() => SkinController.SkinUnlocked += onSkinUnlocked;

    protected override void OnDisable() => SkinController.SkinUnlocked -= onSkinUnlocked;

    private void OnSkinUnlocked(ISkinData skin)
    {
        if (disableIfSkinIsUnlocked && skin.ID == skinID) gameObject.SetActive(false);
    }

    public override void ApplyReward() => Controller?.UnlockSkin(skinID);

    public override bool CheckDisableState() => disableIfSkinIsUnlocked && (Controller?.IsSkinUnlocked(skinID) ?? false);
}
