namespace Quorvane;

/// <summary>
/// Starts the game scene's interface: the controller's set-up and its pages at once, the start page
/// when the loading screen has gone, so that its entrance is seen.
/// </summary>
public sealed class StartPageLauncher : Behaviour
{
    public UIController? controller;

    protected override void Start()
    {
        if (controller is null) return;
        controller.Init();
        controller.InitPages();
        if (GameLoading.IsFinished) ShowStartPage();
        else GameLoading.OnLoadingFinished += ShowStartPage;
    }

    protected override void OnDestroy() => GameLoading.OnLoadingFinished -= ShowStartPage;

    private void ShowStartPage()
    {
        GameLoading.OnLoadingFinished -= ShowStartPage;
        UIController.ShowPage<StartPage>();
    }
}
