namespace Quorvane.Engine.UI;

/// <summary>
/// Sizes its element to what its layout group needs, along the axes asked for, so that a scroll view's
/// content grows and shrinks with the items laid out in it.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    public enum FitMode { Unconstrained = 0, PreferredSize = 2 }

    public FitMode horizontalFit { get; set; } = FitMode.Unconstrained;
    public FitMode verticalFit { get; set; } = FitMode.Unconstrained;

    /// <summary>Sets the size delta of a fitted element before it is placed in its parent's rectangle.</summary>
    internal static void Fit(RectTransform rt, Rect parentRect)
    {
        var fitter = rt.gameObject.GetComponent<ContentSizeFitter>();
        if (fitter is null || !fitter.enabled) return;
        if (fitter.horizontalFit == FitMode.Unconstrained && fitter.verticalFit == FitMode.Unconstrained) return;
        var layout = rt.gameObject.GetComponent<LayoutGroup>();
        if (layout is null || !layout.enabled) return;
        var size = rt.sizeDelta;
        float width = parentRect.width * (rt.anchorMax.X - rt.anchorMin.X) + size.X;
        var preferred = layout.PreferredSizeFor(width);
        if (fitter.horizontalFit == FitMode.PreferredSize) size.X = preferred.X - parentRect.width * (rt.anchorMax.X - rt.anchorMin.X);
        if (fitter.verticalFit == FitMode.PreferredSize) size.Y = preferred.Y - parentRect.height * (rt.anchorMax.Y - rt.anchorMin.Y);
        rt.sizeDelta = size;
    }
}
