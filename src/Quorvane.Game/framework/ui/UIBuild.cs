/*
 * Builds interface objects from code, putting each on the UI layer with a rect transform.
 * ScreenCanvas or PageCanvas turns an object into a drawing root, Rect and Stretched hang
 * rectangles under a parent, and Panel, Icon and Label each add one graphic to such a rectangle.
 * Button runs the whole path: a rectangle, its panel, the click component and a stretched child
 * for the text. Pictures are looked up by name while building, so UISprites must have registered
 * its names first.
 */
namespace Quorvane;

/// <summary>Builders for the interface's scene objects: canvases, rectangles, panels, labels and buttons.</summary>
public static class UIBuild
{
    public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);
    public static readonly Color Ink = new(0.13f, 0.15f, 0.26f);

    /// <summary>Makes an object a screen canvas scaled from the reference resolution, with a pointer raycaster.</summary>
    public static Canvas ScreenCanvas(GameObject go, int sortingOrder)
    {
        go.layer = Layers.NameToLayer("UI");
        go.GetOrAddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = ReferenceResolution;
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A nested canvas with its own sorting order and raycaster: what every page stands on.</summary>
    public static Canvas PageCanvas(GameObject go, int sortingOrder)
    {
        go.layer = Layers.NameToLayer("UI");
        go.GetOrAddComponent<RectTransform>().Stretch();
        var canvas = go.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>
    /// Both anchors are the same point, so size is the real width and height and position is the
    /// offset from that point of the parent: anchor (0.5, 1) with position (0, -90) lies 90 units
    /// below the middle of the top edge.
    /// </summary>
    public static RectTransform Rect(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent.transform) { layer = Layers.NameToLayer("UI") };
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    public static RectTransform Stretched(Component parent, string name)
    {
        var rt = Rect(parent, name, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rt.Stretch();
        return rt;
    }

    public static Image Panel(RectTransform rt, Color color, string sprite = UISprites.PANEL)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite.Find(sprite);
        // A sprite with a border is sliced, so its corners keep their shape at any panel size. One
        // without a border, or a name that finds no sprite, falls back to the simple type.
        image.type = image.sprite?.hasBorder == true ? Image.Type.Sliced : Image.Type.Simple;
        image.color = color;
        return image;
    }

    public static Image Icon(RectTransform rt, string sprite, Color color)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite.Find(sprite);
        image.preserveAspect = true;
        image.color = color;
        // The icon lets the pointer through, so a button or card beneath it still gets the click.
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(RectTransform rt, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a centred label; the label does not take the pointer, the panel does.</summary>
    public static Button Button(Component parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var rt = Rect(parent, name, anchor, position, size);
        var background = Panel(rt, color);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = background;
        // The text is 42% of the button's height: a button 100 units high gets size 42.
        var label = Label(Stretched(rt, "Label"), text, size.Y * 0.42f, Color.white);
        label.outlineColor = new Color(0f, 0f, 0f, 0.25f);
        return button;
    }
}
