using System.Numerics;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// Everything of the UI that lives in the world (world-space canvases and text labels), in the order
/// the 3D pass draws it: farthest first, so nearer ones blend over farther ones, while the depth test
/// against the scene hides whatever a body stands in front of. Anything past the far plane, behind
/// the camera or outside its view is left out. Built once a frame, after the canvases are laid out;
/// nothing is allocated once the list has grown.
/// </summary>
public static class WorldDrawList
{
    private static readonly List<WorldDrawEntry> entries = new();
    private static readonly List<WorldDrawEntry> labels = new();

    static WorldDrawList() => EngineServices.OnReset(() => { entries.Clear(); labels.Clear(); });

    public static IReadOnlyList<WorldDrawEntry> Entries => entries;

    /// <summary>Lays out the canvases (<see cref="CanvasLayout.Build"/>) and lists the world's UI for the main camera.</summary>
    public static void Build()
    {
        CanvasLayout.Build();
        entries.Clear();
        labels.Clear();
        var camera = Camera.main;
        if (camera is null) return;
        CollectLabels(camera);
        Merge();
    }

    private static void CollectLabels(Camera camera)
    {
        var view = camera.worldToCameraMatrix;
        var eye = camera.transform;
        var active = TextLabel.Active;
        for (int i = 0; i < active.Count; i++)
        {
            var label = active[i];
            if (!label.isActiveAndEnabled || label.text.Length == 0 || label.color.a <= 0f || label.fontSize <= 0f) continue;
            var toWorld = Placement(label, eye);
            var centre = toWorld.Translation;
            if (!ViewVolume.SphereVisible(camera, view, centre, Reach(label, toWorld), out var depth)) continue;
            Insert(labels, new WorldDrawEntry(null, label, depth, toWorld));
        }
    }

    /// <summary>Where a label's letters lie: turned to the camera, or with its object, scaled to its letter height.</summary>
    internal static Matrix4x4 Placement(TextLabel label, Transform camera)
    {
        var t = label.transform;
        var scale = t.lossyScale;
        bool toCamera = label.facing == TextLabelFacing.Camera;
        var right = toCamera ? camera.right : t.right;
        var up = toCamera ? camera.up : t.up;
        var forward = toCamera ? camera.forward : t.forward;
        float sx = label.fontSize * (toCamera ? MathF.Abs(scale.Y) : scale.X);
        float sy = label.fontSize * MathF.Abs(scale.Y);
        var p = t.position + label.offset;
        return new Matrix4x4(
            right.X * sx, right.Y * sx, right.Z * sx, 0f,
            up.X * sy, up.Y * sy, up.Z * sy, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            p.X, p.Y, p.Z, 1f);
    }

    /// <summary>A generous reach of the letters from the label's point, whatever its alignment: a letter is never wider than it is tall.</summary>
    private static float Reach(TextLabel label, in Matrix4x4 toWorld)
    {
        int longest = 0, run = 0;
        var text = label.text;
        for (int i = 0; i < text.Length; i++)
        {
            run = text[i] == '\n' ? 0 : run + 1;
            if (run > longest) longest = run;
        }
        int lines = 1;
        for (int i = 0; i < text.Length; i++) if (text[i] == '\n') lines++;
        float unit = MathF.Max(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(), new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length());
        return unit * (longest + lines * 1.6f + 1f);
    }

    /// <summary>Canvas layers come sorted far to near already; the labels are merged in by depth.</summary>
    private static void Merge()
    {
        var layers = CanvasLayout.Layers;
        int l = 0, n = 0;
        while (true)
        {
            bool layerLeft = l < layers.Count && layers[l].world;
            bool labelLeft = n < labels.Count;
            if (!layerLeft && !labelLeft) return;
            if (layerLeft && (!labelLeft || layers[l].depth >= labels[n].depth))
            {
                var layer = layers[l++];
                entries.Add(new WorldDrawEntry(layer, null, layer.depth, layer.canvasToWorld));
            }
            else entries.Add(labels[n++]);
        }
    }

    // Insertion by depth keeps equal depths in the order the labels were enabled, and allocates nothing.
    private static void Insert(List<WorldDrawEntry> list, in WorldDrawEntry entry)
    {
        list.Add(entry);
        int j = list.Count - 2;
        while (j >= 0 && list[j].depth < entry.depth)
        {
            list[j + 1] = list[j];
            j--;
        }
        list[j + 1] = entry;
    }
}
