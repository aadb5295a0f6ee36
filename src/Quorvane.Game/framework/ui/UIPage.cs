namespace Quorvane;

/// <summary>
/// A page of the screen interface under the UI controller. <see cref="PlayShowAnimation"/> must
/// end by calling <see cref="UIController.OnPageOpened"/> and <see cref="PlayHideAnimation"/> by
/// calling <see cref="UIController.OnPageClosed"/>, or the page never reports its change.
/// </summary>
public abstract class UIPage : Behaviour
{
    protected bool isPageDisplayed;
    protected Canvas? canvas;
    protected GraphicRaycaster? graphicRaycaster;
    protected string defaultName = "";

    public bool IsPageDisplayed { get => isPageDisplayed; set => isPageDisplayed = value; }
    public Canvas? Canvas => canvas;
    public GraphicRaycaster? GraphicRaycaster => graphicRaycaster;
    public string DefaultName => defaultName;

    public abstract void Init();

    public abstract void PlayShowAnimation();

    public abstract void PlayHideAnimation();

    public virtual void Unload()
    {
        isPageDisplayed = false;
        if (canvas is not null) canvas.enabled = false;
    }

    public void CacheComponents()
    {
        defaultName = gameObject.name;
        canvas = gameObject.GetComponent<Canvas>();
        graphicRaycaster = gameObject.GetComponent<GraphicRaycaster>();
    }

    public void EnableCanvas()
    {
        isPageDisplayed = true;
        if (canvas is not null) canvas.enabled = true;
    }

    public void DisableCanvas()
    {
        isPageDisplayed = false;
        if (canvas is not null) canvas.enabled = false;
    }
}
