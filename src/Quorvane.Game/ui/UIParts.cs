/*
 * Creates UI objects under a given parent and returns the component the caller is likely to adjust
 * next. Rect and Stretched make the bare rectangle, Panel puts an image on an existing one, and
 * Label and Button are composed from these. ScreenCanvas stands apart and makes a root with its
 * own sorting and raycasting.
 */
namespace Quorvane;

/// <summary>Builds the pieces of the game's pages: rectangles, panels, labels and buttons.</summary>
public static class UIParts
{
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        // With both anchors on one point the rectangle does not stretch with its parent, so
        // sizeDelta is its actual size.
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    public static RectTransform Stretched(Transform parent, string name)
    {
        var rect = new GameObject(name, parent).AddComponent<RectTransform>();
        rect.Stretch();
        return rect;
    }

    public static Image Panel(RectTransform rect, Color color, Sprite? sprite = null)
    {
        var image = rect.gameObject.AddComponent<Image>();
        // The rounded sprite has a border, so sliced drawing keeps its corners undistorted at
        // different panel sizes.
        image.sprite = sprite ?? UISprites.Rounded;
        image.type = Image.Type.Sliced;
        image.color = color;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float size, Color color, Vector2 anchor, Vector2 position, Vector2 box)
    {
        var rect = Rect(parent, name, anchor, position, box);
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        // Text lets presses through, so a label lying over a button does not take its clicks.
        label.raycastTarget = false;
        label.outlineColor = new Color(0.1f, 0.12f, 0.3f, 0.6f);
        return label;
    }

    public static Button Button(Transform parent, string name, string text, Color color, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var rect = Rect(parent, name, anchor, position, size);
        Panel(rect, color);
        var button = rect.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        // The text box matches the button and the font follows its height: a button 100 high gets
        // size 42.
        Label(rect.transform, "Text", text, size.Y * 0.42f, Color.white, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        return button;
    }

    /// <summary>A screen canvas scaled from the 1080 x 1920 reference.</summary>
    public static Canvas ScreenCanvas(Transform parent, string name, int order)
    {
        var go = new GameObject(name, parent);
        go.layer = Layers.UI;
        go.AddComponent<RectTransform>().Stretch();
        var canvas = go.AddComponent<Canvas>();
        // A canvas nested under another follows its parent's order unless it overrides sorting, so
        // sortingOrder depends on this flag.
        canvas.overrideSorting = true;
        canvas.sortingOrder = order;
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }
}
