namespace Quorvane;

/// <summary>"guns.open": opens the gun collection the way the main menu's button does.</summary>
public static class GunCollectionDebugCommands
{
    public static void Register() => DebugCommands.Register("guns.open", _ => Open());

    public static void Open()
    {
        UIController.GetPage<UISkinShop>()?.Manager?.UpdateRollButton();
        UIController.ShowPage<UISkinShop>();
    }
}
