/*
 * Makes one row from the template for each entry of upgrades, gives it its type through
 * UIUpgradeItem.Init and keeps it for lookup by GetItem. The template and the parent must be set
 * before Init, or the list stays empty.
 */
namespace Quorvane;

/// <summary>The main menu's list of upgrade rows, one per type, built in order under its parent.</summary>
public sealed class UIUpgradesPanel : Behaviour
{
    public List<UpgradeType> upgrades = new() { UpgradeType.Damage, UpgradeType.FireRate, UpgradeType.PlayerHealth };
    public RectTransform? upgradeItemsParent;
    public Template? upgradeItemTemplate;

    private List<UIUpgradeItem> upgradeItems = new();

    public IReadOnlyList<UIUpgradeItem> UpgradeItems => upgradeItems;

    public void Init()
    {
        upgradeItems = new List<UIUpgradeItem>();
        if (upgradeItemTemplate is null || upgradeItemsParent is null) return;
        for (int i = 0; i < upgrades.Count; i++)
        {
            var row = EngineObject.Instantiate(upgradeItemTemplate, upgradeItemsParent.transform);
            // Resets the local transform so that the row starts unshifted, unrotated and unscaled
            // under its parent.
            row.transform.localPosition = Vector3.Zero;
            row.transform.localRotation = Quaternion.Identity;
            row.transform.localScale = Vector3.One;
            var item = row.GetComponent<UIUpgradeItem>();
            if (item is null) continue;
            item.Init(upgrades[i]);
            // A row that hid itself in Init is still listed, so GetItem can return an inactive
            // one.
            upgradeItems.Add(item);
        }
    }

    /// <summary>
    /// Returns the first row of that type, or null when there is none or Init has not run.
    /// </summary>
    public UIUpgradeItem? GetItem(UpgradeType type)
    {
        for (int i = 0; i < upgradeItems.Count; i++)
            if (upgradeItems[i].Type == type) return upgradeItems[i];
        return null;
    }
}
