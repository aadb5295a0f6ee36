namespace Quorvane;

/// <summary>Starts the game scene's interface: the controller's set-up, its pages, then the start page.</summary>
public sealed class StartPageLauncher : Behaviour
{
    public UIController? controller;

    protected override void Start()
    {
        if (controller is null) return;
        controller.Init();
        controller.InitPages();
        UIController.ShowPage<StartPage>();
    }
}
