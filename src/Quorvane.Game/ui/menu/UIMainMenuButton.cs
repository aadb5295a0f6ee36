namespace Quorvane;

/// <summary>
/// A side button of the main menu that slides in from beyond the screen edge and back out. It keeps
/// the x it was laid out at as the place it slides to; a slide already running is not restarted, but
/// an immediate jump always wins over it.
/// </summary>
public sealed class UIMainMenuButton
{
    public RectTransform? rect;
    public Button? button;
    public float showHideDuration = 0.3f;
    public AnimationCurve showStoreAdButtonsCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve hideStoreAdButtonsCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    private float rectXPosBehindOfTheScreen;
    private float savedRectPosX;
    private TweenCase? showHideCase;

    public float RectXPosBehindOfTheScreen => rectXPosBehindOfTheScreen;
    public float SavedRectPosX => savedRectPosX;
    public bool IsSliding => showHideCase.ExistsAndActive();

    public void Init(float rectXPosBehindOfTheScreen)
    {
        this.rectXPosBehindOfTheScreen = rectXPosBehindOfTheScreen;
        if (rect is not null) savedRectPosX = rect.anchoredPosition.X;
    }

    public void Show(bool immediately = false) => Slide(rectXPosBehindOfTheScreen, savedRectPosX, showStoreAdButtonsCurve, immediately);

    public void Hide(bool immediately = false) => Slide(savedRectPosX, rectXPosBehindOfTheScreen, hideStoreAdButtonsCurve, immediately);

    private void Slide(float from, float to, AnimationCurve curve, bool immediately)
    {
        if (rect is null || !EngineObject.Exists(rect)) return;
        if (immediately)
        {
            // A slide still running would carry the button back on screen after the jump.
            showHideCase.KillActive();
            SetX(to);
            return;
        }
        if (showHideCase.ExistsAndActive()) return;
        SetX(from);
        showHideCase = rect.DOAnchoredPosition(new Vector2(to, rect.anchoredPosition.Y), showHideDuration).SetCurveEasing(curve);
    }

    private void SetX(float x) => rect!.anchoredPosition = new Vector2(x, rect.anchoredPosition.Y);
}
