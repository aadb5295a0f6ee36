/*
 * Keeps the table of pages and drives each through its show and hide. Init must run first, as it
 * fills the static tables from the child objects; InitPages then sets the pages up and leaves them
 * hidden. ShowPage and HidePage only start an animation, and the page reports its end through
 * OnPageOpened or OnPageClosed, which raise the events. A hide stays pending between HidePage and
 * OnPageClosed, and a show in that time cancels it. The tables are static, so they are emptied on
 * an engine reset.
 */
namespace Quorvane;

/// <summary>
/// The root canvas of the game's pages. It registers each page (its direct children) by type, shows
/// and hides them through the page protocol, reports page and popup events, fits the canvas to phone
/// or tablet shapes and owns the safe-area fitter, the currency cloud and the overlay.
/// </summary>
public sealed class UIController : Behaviour
{
    public delegate void PageCallback(UIPage page, Type pageType);
    public delegate void PopupWindowCallback(IPopupWindow popupWindow, bool state);

    public FloatingCloud? currencyCloud;
    public NotchSaveArea? notchSaveArea;

    private static UIController? uiController;
    private static List<UIPage> pages = new();
    private static Dictionary<Type, UIPage> pagesLink = new();
    private static List<IPopupWindow> popupWindows = new();
    private static bool isTablet;
    private static Canvas? mainCanvas;
    private static Camera? mainCamera;
    /// <summary>
    /// The window size the canvas was last fitted to; Update does nothing until the screen differs
    /// from it.
    /// </summary>
    private (int width, int height) fittedSize;

    // Each hiding page keeps its own close callback, so one page's close never runs another's.
    private static readonly Dictionary<UIPage, SimpleCallback?> pendingCloseCallbacks = new();
    /// <summary>
    /// Pages shown again in the middle of a hide, whose hide animation may still report its end.
    /// OnPageClosed swallows that one report.
    /// </summary>
    private static readonly HashSet<UIPage> cancelledHides = new();

    public static event PageCallback? PageOpened;
    public static event PageCallback? PageClosed;
    public static event PopupWindowCallback? PopupOpened;
    public static event PopupWindowCallback? PopupClosed;

    static UIController() => EngineServices.OnReset(UnloadStatic);

    public static UIController? Instance => uiController;
    public static bool IsTablet => isTablet;
    public static Canvas? MainCanvas => mainCanvas;
    public static CanvasScaler? CanvasScaler { get; private set; }
    public static Camera? MainCamera => mainCamera;
    public static IReadOnlyList<UIPage> Pages => pages;
    public static bool IsPopupOpened => popupWindows.Count > 0;

    public void Init()
    {
        uiController = this;
        mainCanvas = gameObject.GetComponent<Canvas>();
        CanvasScaler = gameObject.GetComponent<CanvasScaler>();
        mainCamera = Camera.main;
        isTablet = (mainCamera?.aspect ?? Screen.width / (float)Screen.height) > UIUtils.PHONE_ASPECT;
        // A match of 1 scales the canvas by screen height and 0 by width, so a tall layout is not
        // cut off at top and bottom on a wide screen.
        if (CanvasScaler is not null) CanvasScaler.matchWidthOrHeight = isTablet ? 1f : 0f;
        fittedSize = (Screen.width, Screen.height);

        popupWindows = new List<IPopupWindow>();
        pages = new List<UIPage>();
        pagesLink = new Dictionary<Type, UIPage>();
        pendingCloseCallbacks.Clear();
        cancelledHides.Clear();
        for (int i = 0; i < transform.childCount; i++)
        {
            var page = transform.GetChild(i).gameObject.GetComponent<UIPage>();
            if (page is null) continue;
            // Canvas and raycaster are cached before the duplicate check, so even a rejected page
            // has them, but it gets no Init from InitPages and GetPage cannot find it.
            page.CacheComponents();
            var type = page.GetType();
            if (pagesLink.ContainsKey(type))
            {
                Log.Error($"[UI Controller] Page {type} is already added to the UIController. Please remove the duplicate object to resolve this issue.");
                continue;
            }
            pagesLink.Add(type, page);
            pages.Add(page);
        }
        Overlay.Init(this);
    }

    // A window can change shape while it runs: the pages, laid out for a tall screen, then fit its
    // height once it is wider than a phone and its width again once it is narrower.
    protected override void Update()
    {
        if (Screen.width == fittedSize.width && Screen.height == fittedSize.height) return;
        fittedSize = (Screen.width, Screen.height);
        // The new size is already stored, so a window with no height is skipped once, without a
        // division by zero, and is fitted again when its height returns.
        if (Screen.height <= 0) return;
        isTablet = Screen.width / (float)Screen.height > UIUtils.PHONE_ASPECT;
        if (CanvasScaler is not null) CanvasScaler.matchWidthOrHeight = isTablet ? 1f : 0f;
    }

    /// <summary>
    /// Runs after Init, which fills the page list. Each page is set up before its canvas goes off,
    /// so it starts hidden without a close event.
    /// </summary>
    public void InitPages()
    {
        notchSaveArea?.Init();
        currencyCloud?.Init();
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].Init();
            pages[i].DisableCanvas();
        }
    }

    protected override void OnDestroy()
    {
        currencyCloud?.Clear();
        Overlay.Clear();
        // Only the current controller clears the instance; if another has run Init in the
        // meantime, its reference survives this one's destruction.
        if (ReferenceEquals(uiController, this)) uiController = null;
    }

    public static void ShowPage<T>() where T : UIPage
    {
        var page = GetPage<T>();
        if (page is null)
        {
            Log.Error($"[UI Controller] Page {typeof(T)} isn't registered in the UIController.");
            return;
        }
        ShowPage(page);
    }

    public static void ShowPage(UIPage page)
    {
        // The entry exists for a pending hide even when its callback is null, so Remove tells
        // whether the page is hiding. A hiding page still counts as displayed, which is why the
        // next line needs both tests.
        bool hiding = pendingCloseCallbacks.Remove(page);
        if (page.IsPageDisplayed && !hiding) return;
        // A show during the hide wins: the hide's late report is ignored and its callback dropped.
        if (hiding) cancelledHides.Add(page);
        // On an ordinary show the animation starts while the canvas is still off, so a start pose
        // set there is in place before the page is drawn.
        page.PlayShowAnimation();
        page.EnableCanvas();
        // HidePage turned the raycaster off, and EnableCanvas does not turn it back on.
        if (page.GraphicRaycaster is not null) page.GraphicRaycaster.enabled = true;
    }

    public static void HidePage<T>(SimpleCallback? onPageClosed = null) where T : UIPage
    {
        var page = GetPage<T>();
        if (page is null)
        {
            Log.Error($"[UI Controller] Page {typeof(T)} isn't registered in the UIController.");
            // The callback runs even when the page is missing, so a caller that waits for the
            // close can go on.
            onPageClosed?.Invoke();
            return;
        }
        HidePage(page, onPageClosed);
    }

    public static void HidePage(UIPage page, SimpleCallback? onPageClosed = null)
    {
        if (!page.IsPageDisplayed)
        {
            onPageClosed?.Invoke();
            return;
        }
        // Stored before the animation starts, because a page may report its close from inside
        // PlayHideAnimation. A null callback is stored too, to mark the page as hiding. Hiding
        // again before the report replaces the earlier callback.
        pendingCloseCallbacks[page] = onPageClosed;
        cancelledHides.Remove(page);
        // Input stops as the hide begins, so the page takes no clicks while it animates away.
        if (page.GraphicRaycaster is not null) page.GraphicRaycaster.enabled = false;
        page.PlayHideAnimation();
    }

    /// <summary>
    /// Raises only the event; ShowPage has already marked the page displayed and enabled its
    /// canvas.
    /// </summary>
    public static void OnPageOpened(UIPage page) => PageOpened?.Invoke(page, page.GetType());

    public static void OnPageClosed(UIPage page)
    {
        bool wasHiding = pendingCloseCallbacks.Remove(page, out var callback);
        // Show, hide, show: the second show removed the pending entry and marked the hide
        // cancelled, so the old report ends here and the page stays up. A page that closes by
        // itself, with neither mark, goes on and is reported.
        if (!wasHiding && cancelledHides.Remove(page)) return;
        page.DisableCanvas();
        PageClosed?.Invoke(page, page.GetType());
        // Runs last, when the page is marked hidden and its entry is gone, so the callback can
        // show the same page again.
        callback?.Invoke();
    }

    /// <summary>
    /// The key is the page's exact runtime type, so asking for a base class of a registered page
    /// gives null.
    /// </summary>
    public static T? GetPage<T>() where T : UIPage => pagesLink.TryGetValue(typeof(T), out var page) ? (T)page : null;

    public static void DisablePage<T>() where T : UIPage => GetPage<T>()?.DisableCanvas();

    public static bool IsDisplayed<T>() where T : UIPage => GetPage<T>()?.IsPageDisplayed ?? false;

    /// <summary>
    /// Unloads the displayed pages and drops pending close callbacks without running them.
    /// </summary>
    public static void ResetPages()
    {
        if (uiController is null) return;
        for (int i = 0; i < pages.Count; i++)
            if (pages[i].IsPageDisplayed) pages[i].Unload();
        pendingCloseCallbacks.Clear();
        cancelledHides.Clear();
    }

    public static void OnPopupWindowOpened(IPopupWindow popupWindow)
    {
        // A window already in the list raises no second event, so opened and closed reports stay
        // paired.
        if (popupWindows.Contains(popupWindow)) return;
        popupWindows.Add(popupWindow);
        PopupOpened?.Invoke(popupWindow, true);
    }

    public static void OnPopupWindowClosed(IPopupWindow popupWindow)
    {
        if (!popupWindows.Remove(popupWindow)) return;
        PopupClosed?.Invoke(popupWindow, false);
    }

    /// <summary>The screen point of a world point pulled onto the plane one unit in front of the camera.</summary>
    public static Vector3 FixUIElementToWorld(Transform target, Vector3 offset)
    {
        var camera = mainCamera is not null && EngineObject.Exists(mainCamera) ? mainCamera : Camera.main;
        if (camera is null) return Vector3.Zero;
        var q = target.position + offset;
        var f = camera.transform.forward;
        var planePoint = camera.transform.position + f;
        // Takes away the part of the distance that lies along the view direction. With the camera
        // at the origin looking along (0, 0, 1), the point (2, 1, 5) is 4 beyond the plane and
        // becomes (2, 1, 1). Points behind the camera are thus also brought in front before the
        // projection.
        var onPlane = q - f * Vector3.Dot(f, q - planePoint);
        return camera.WorldToScreenPoint(onPlane);
    }

    private static void UnloadStatic()
    {
        uiController = null;
        pages = new List<UIPage>();
        pagesLink = new Dictionary<Type, UIPage>();
        popupWindows = new List<IPopupWindow>();
        pendingCloseCallbacks.Clear();
        cancelledHides.Clear();
        isTablet = false;
        mainCanvas = null;
        mainCamera = null;
        CanvasScaler = null;
        // Subscribers are dropped as well, so listeners must subscribe again after a reset.
        PageOpened = PageClosed = null;
        PopupOpened = PopupClosed = null;
    }
}
