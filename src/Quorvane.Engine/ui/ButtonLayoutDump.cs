using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Quorvane.Engine.UI;

/// <summary>
/// A development aid for driving the window from outside: while on, it writes the screen boxes of
/// the buttons a tap would reach now (active, interactable, and topmost at their centre), in window
/// pixels with the origin at the top left, with what they say, and the names of the screen canvases
/// drawing something, to a JSON file, so a script can find a button by its object name at any window
/// size. The file is rewritten only when the list changes, at most ten times a second, and always
/// whole (atomic replace), so a reader never sees half of it.
/// </summary>
public static class ButtonLayoutDump
{
    private const float MIN_INTERVAL = 0.1f;

    private static readonly List<Button> Found = new();
    private static readonly List<float> FoundAlpha = new();
    private static readonly List<RaycastResult> Hits = new();
    private static string? path;
    private static string? lastWritten;
    private static float nextWrite;

    static ButtonLayoutDump() => EngineServices.OnReset(Stop);

    public static bool IsRunning => path is not null;

    /// <summary>Starts writing the list to the file at <paramref name="file"/> after every rendered frame.</summary>
    public static void Start(string file)
    {
        Stop();
        string full = Path.GetFullPath(file);
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Layout]: Could not write {full}: {e.Message}");
            return;
        }
        path = full;
        EngineLoop.Render += OnRender;
        Log.Info($"[Layout]: Writing the tappable buttons to {path}");
    }

    public static void Stop()
    {
        EngineLoop.Render -= OnRender;
        path = null;
        lastWritten = null;
        nextWrite = 0f;
        Found.Clear();
        FoundAlpha.Clear();
        Hits.Clear();
    }

    private static void OnRender()
    {
        if (path is null || Time.unscaledTime < nextWrite) return;
        nextWrite = Time.unscaledTime + MIN_INTERVAL;
        string json = Describe();
        if (json == lastWritten) return;
        try
        {
            AtomicFile.WriteAllText(path, json);
            lastWritten = json;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Layout]: Could not write {path}: {e.Message}");
            Stop();
        }
    }

    /// <summary>The buttons a tap would reach now, in drawing order (a test's monkey taps them too).</summary>
    public static void FindTappable(List<Button> results)
    {
        CollectButtons();
        results.AddRange(Found);
    }

    /// <summary>The current list as the file holds it.</summary>
    public static string Describe()
    {
        CollectButtons();
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("width", Screen.width);
            w.WriteNumber("height", Screen.height);
            WriteCanvases(w);
            w.WriteStartArray("buttons");
            for (int i = 0; i < Found.Count; i++) WriteButton(w, Found[i], FoundAlpha[i]);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    // Every button that draws something this frame, once, with the most opaque graphic under it
    // (a toggle's own hit area may be clear while the halves it shows are not).
    private static void CollectButtons()
    {
        Found.Clear();
        FoundAlpha.Clear();
        CanvasLayout.Build();
        var layers = CanvasLayout.Layers;
        for (int l = 0; l < layers.Count; l++)
        {
            var items = layers[l].items;
            for (int i = 0; i < items.Count; i++)
                for (var t = items[i].graphic.transform; t is not null; t = t.parent)
                    if (t.gameObject.GetComponent<Button>() is { } button) Note(button, items[i].alpha);
        }
        for (int i = Found.Count - 1; i >= 0; i--)
        {
            if (Found[i].IsActive() && Found[i].IsInteractable() && IsTopmost(Found[i])) continue;
            Found.RemoveAt(i);
            FoundAlpha.RemoveAt(i);
        }
    }

    private static void Note(Button button, float alpha)
    {
        int at = Found.IndexOf(button);
        if (at >= 0)
        {
            FoundAlpha[at] = MathF.Max(FoundAlpha[at], alpha);
            return;
        }
        Found.Add(button);
        FoundAlpha.Add(alpha);
    }

    // A button hidden under a popup, or scaled to nothing, is not there for a finger.
    private static bool IsTopmost(Button button)
    {
        var box = button.rectTransform.GetScreenRect();
        if (box.width < 1f || box.height < 1f) return false;
        CanvasLayout.Raycast(box.center, Hits);
        bool top = Hits.Count > 0 && Hits[0].gameObject is { } hit && IsWithin(hit.transform, button.transform);
        Hits.Clear();
        return top;
    }

    private static bool IsWithin(Transform? t, Transform root)
    {
        for (; t is not null; t = t.parent)
            if (ReferenceEquals(t, root)) return true;
        return false;
    }

    private static void WriteButton(Utf8JsonWriter w, Button button, float alpha)
    {
        var box = button.rectTransform.GetScreenRect();
        // The engine counts y up from the bottom; windows and pointer tools count it down from the top.
        var topLeft = new Vector2(box.xMin, Screen.height - box.yMax);
        w.WriteStartObject();
        w.WriteString("name", button.gameObject.name);
        w.WriteString("path", PathOf(button.transform));
        w.WriteNumber("x", MathF.Round(topLeft.X, 1));
        w.WriteNumber("y", MathF.Round(topLeft.Y, 1));
        w.WriteNumber("w", MathF.Round(box.width, 1));
        w.WriteNumber("h", MathF.Round(box.height, 1));
        w.WriteNumber("alpha", MathF.Round(alpha, 2));
        w.WriteString("text", TextOf(button));
        w.WriteEndObject();
    }

    // The screen canvases drawing something now, so a script can wait for a screen (a loading
    // screen, a fading page) to come or go even where it has no button.
    private static void WriteCanvases(Utf8JsonWriter w)
    {
        w.WriteStartArray("canvases");
        var layers = CanvasLayout.Layers;
        for (int l = 0; l < layers.Count; l++)
        {
            var items = layers[l].items;
            if (layers[l].world || items.Count == 0) continue;
            float alpha = 0f;
            for (int i = 0; i < items.Count; i++) alpha = MathF.Max(alpha, items[i].alpha);
            w.WriteStartObject();
            w.WriteString("name", items[0].owner.gameObject.name);
            w.WriteNumber("alpha", MathF.Round(alpha, 2));
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    // What the button says (a price, a label), so a script sees a change a tap made.
    private static string TextOf(Button button)
    {
        var sb = new StringBuilder();
        foreach (var text in button.gameObject.GetComponentsInChildren<Text>())
        {
            if (string.IsNullOrEmpty(text.text)) continue;
            if (sb.Length > 0) sb.Append(' ');
            sb.Append(text.text);
        }
        return sb.ToString();
    }

    private static string PathOf(Transform t)
    {
        var sb = new StringBuilder(t.gameObject.name);
        for (var p = t.parent; p is not null; p = p.parent) sb.Insert(0, '/').Insert(0, p.gameObject.name);
        return sb.ToString();
    }
}
