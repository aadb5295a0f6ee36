/*
 * Holds the current overlay panel and forwards transitions to it. Init picks the panel, prepares
 * it and leaves it switched off; Show switches it on before animating, and Hide switches it off
 * once the animation completes. With no panel, before Init or after Clear, Show and Hide log a
 * warning and run the callback at once, so callers still move on.
 */
namespace Quorvane;

/// <summary>The one full-screen panel above every page, faded or swept in and out around transitions.</summary>
public static class Overlay
{
    public const int TEMP_SORTING_ORDER = 999;

    private static IOverlayPanel? overlayPanel;

    static Overlay() => EngineServices.OnReset(() => overlayPanel = null);

    public static IOverlayPanel? Panel => overlayPanel;

    public static void Init(UIController uiController)
    {
        overlayPanel = null;
        var t = uiController.transform;
        // Looks at direct children only and stops at the first one carrying an overlay panel; a
        // temporary canvas is built when none does.
        for (int i = 0; i < t.childCount && overlayPanel is null; i++)
            overlayPanel = t.GetChild(i).gameObject.GetComponent<IOverlayPanel>();
        overlayPanel ??= new DummyOverlayPanel(CreateTempCanvas(t));
        // Init comes before the state calls because scene panels look up their Canvas there, and
        // SetState does nothing without it.
        overlayPanel.Init();
        overlayPanel.SetState(false);
        overlayPanel.SetLoadingState(false);
    }

    private static Canvas CreateTempCanvas(Transform parent)
    {
        var go = new GameObject("[TEMP OVERLAY]", parent) { layer = Layers.NameToLayer("UI") };
        go.transform.localPosition = Vector3.Zero;
        go.transform.localRotation = Quaternion.Identity;
        go.transform.localScale = Vector3.One;
        var rect = go.AddComponent<RectTransform>();
        rect.Stretch();
        var canvas = go.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = TEMP_SORTING_ORDER;
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    public static void Show(float duration, SimpleCallback? onCompleted, bool showLoadingAnimation = false)
    {
        if (overlayPanel is null)
        {
            Log.Warning("[Overlay]: Show was called before the overlay was set up.");
            onCompleted?.Invoke();
            return;
        }
        overlayPanel.SetState(true);
        overlayPanel.Show(duration, onCompleted);
        if (showLoadingAnimation) overlayPanel.SetLoadingState(true);
    }

    public static void Hide(float duration, SimpleCallback? onCompleted)
    {
        if (overlayPanel is null)
        {
            Log.Warning("[Overlay]: Hide was called before the overlay was set up.");
            onCompleted?.Invoke();
            return;
        }
        // The callback keeps this panel in a local, so it switches off the one it faded even if
        // the static field has changed by then.
        var panel = overlayPanel;
        panel.Hide(duration, () =>
        {
            // Switched off before the caller's callback, so a Show started from that callback is
            // not undone here.
            panel.SetState(false);
            panel.SetLoadingState(false);
            onCompleted?.Invoke();
        });
    }

    public static void Clear()
    {
        if (overlayPanel is null) return;
        overlayPanel.Clear();
        overlayPanel = null;
    }
}
