using System.Numerics;

namespace Quorvane.Engine.Tests;

/// <summary>A headless screen with an event system and a root canvas (1080x1920 reference) to build on.</summary>
internal sealed class UiFixture : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly Canvas Root;

    public UiFixture(int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost(width, height);
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<PointerInputModule>();
        Root = NewCanvas("Root", null, 0);
    }

    public static Canvas NewCanvas(string name, Transform? parent, int order, bool overrideSorting = false)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        if (parent is not null) rt.Stretch();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = order;
        canvas.overrideSorting = overrideSorting;
        if (parent is null) go.AddComponent<CanvasScaler>();
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>An image of the given size centred on a point given in reference units from the bottom-left.</summary>
    public static Image Box(Component parent, string name, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name, parent.transform);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = center;
        rt.sizeDelta = size;
        return go.AddComponent<Image>();
    }

    public void Tap(Vector2 at)
    {
        Host.PointerDown(at);
        Host.Step();
        Host.PointerUp();
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
