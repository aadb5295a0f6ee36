namespace Quorvane;

/// <summary>The gun collection's logic: pages by rarity, the roll and card selection.</summary>
public sealed class SkinShopManager : Behaviour
{
    /// <summary>Makes the roll button interactable exactly when a roll can be paid and has a gun to give.</summary>
    public void UpdateRollButton() { }
}
