/*
 * Builds a health bar under a given parent and hands back its behaviour, already wired to the
 * canvas group and both images. Attach lays out the bar in canvas units and shrinks it to world
 * size, creating the frame, mask and fill from back to front. The bar is returned inactive and
 * stays hidden until it is activated.
 */
namespace Quorvane;

/// <summary>The world-space bar over a character or enemy: a dark frame, the trailing mask and the fill, on a canvas of its own.</summary>
public static class HealthbarTemplate
{
    private static readonly Color Frame = new(0.12f, 0.12f, 0.18f, 0.9f);
    private static readonly Color Mask = new(1f, 0.85f, 0.35f);
    private static readonly Vector2 BarSize = new(100f, 14f);
    private const float Border = 4f;

    public static HealthbarBehaviour Attach(Transform parent, Vector3 offset, Color fill, float width = 0.6f)
    {
        var bar = new GameObject("Healthbar", parent) { layer = Layers.UI };
        bar.transform.localPosition = offset;
        // Makes the inner bar exactly the asked width: 0.6 / 100 gives 0.006 per unit. The frame
        // adds its border outside that, so it comes to 0.648 wide.
        bar.transform.localScale = new Vector3(width / BarSize.X);
        var rt = bar.AddComponent<RectTransform>();
        // The border counts on both sides, giving 108 by 22 units.
        rt.sizeDelta = BarSize + new Vector2(Border * 2f);
        bar.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        var behaviour = bar.AddComponent<HealthbarBehaviour>();
        behaviour.healthBarTransform = bar.transform;
        behaviour.healthBarCanvasGroup = bar.AddComponent<CanvasGroup>();
        behaviour.healthbarOffset = offset;
        behaviour.standartHealthbarColor = fill;
        UIBuild.Panel(UIBuild.Stretched(rt, "Frame"), Frame);
        behaviour.maskFillImage = Fill(rt, "Mask", Mask);
        behaviour.healthFillImage = Fill(rt, "Fill", fill);
        bar.SetActive(false);
        return behaviour;
    }

    /// <summary>
    /// Mask and fill share one size and centre, so the mask shows only where it is filled further
    /// than the fill.
    /// </summary>
    private static Image Fill(RectTransform bar, string name, Color color)
    {
        var image = UIBuild.Rect(bar, name, new Vector2(0.5f), Vector2.Zero, BarSize).gameObject.AddComponent<Image>();
        image.color = color;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Horizontal;
        image.raycastTarget = false;
        return image;
    }
}
