/*
 * Turns the tree of enabled canvases into layers of draw items and answers pointer hits from them.
 * Build recycles the old layers, collects the root canvases, walks each one through VisitRoot and
 * VisitContent, then sorts; Raycast runs Build and reads the result backwards. Geometry flows
 * downwards: a parent's computedRect and toScreen must be set before Place derives a child's from
 * them. Resolve works out the same geometry for a single element and leaves the layers alone. The
 * lists are static and shared, so the next Build or Raycast empties the layers a caller got from
 * Layers.
 */
using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>
/// Lays out every canvas, top down, and lists what to draw in drawing order: world-space canvases
/// first, farthest from the camera first (those outside the camera's view are left out), then screen
/// canvases by sorting order, each in hierarchy order. The same list answers pointer hits, topmost
/// first. Nothing is allocated once the lists have grown to the screen's size.
/// </summary>
public static class CanvasLayout
{
    private static readonly List<UIDrawLayer> layers = new();
    private static readonly List<UIDrawLayer> spare = new();
    private static readonly List<Canvas> roots = new();

    static CanvasLayout() => EngineServices.OnReset(() => { layers.Clear(); spare.Clear(); roots.Clear(); });

    /// <summary>The layers of the last build, in drawing order.</summary>
    public static IReadOnlyList<UIDrawLayer> Layers => layers;

    public static int ItemCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < layers.Count; i++) n += layers[i].items.Count;
            return n;
        }
    }

    public static void Build()
    {
        for (int i = 0; i < layers.Count; i++)
        {
            // NewLayer does not empty the items of a layer it reuses, so it has to happen before
            // the layer goes to the spare list.
            layers[i].items.Clear();
            spare.Add(layers[i]);
        }
        layers.Clear();
        roots.Clear();
        var all = Canvas.Enabled;
        // Nested canvases are reached by the walk from their root. FindParentCanvas also finds
        // disabled canvases, so a canvas under a disabled one does not become a root and stays
        // hidden with it.
        for (int i = 0; i < all.Count; i++)
            if (all[i].isActiveAndEnabled && all[i].FindParentCanvas() is null) roots.Add(all[i]);
        for (int i = 0; i < roots.Count; i++) VisitRoot(roots[i]);
        SortLayers();
    }

    private static UIDrawLayer NewLayer(int order, bool world)
    {
        UIDrawLayer layer;
        if (spare.Count > 0)
        {
            layer = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else layer = new UIDrawLayer();
        // A reused layer still holds its old depth and matrices. World layers get new ones from
        // PlaceWorldLayer or NestedLayer, and Before does not look at depth for screen layers.
        layer.order = order;
        layer.world = world;
        layer.sequence = layers.Count;
        layers.Add(layer);
        return layer;
    }

    private static void SortLayers() => InsertionSort.Sort(layers, default(LayerOrder));

    private readonly struct LayerOrder : IListOrder<UIDrawLayer>
    {
        public bool Before(UIDrawLayer a, UIDrawLayer b) => CanvasLayout.Before(a, b);
    }

    private static bool Before(UIDrawLayer a, UIDrawLayer b)
    {
        if (a.world != b.world) return a.world;
        // Far before near, so a nearer bar or label is blended over a farther one, whatever their sorting orders.
        if (a.world && a.depth != b.depth) return a.depth > b.depth;
        // An override-sorted canvas shares its parent layer's depth, so inside one world canvas
        // the sorting order decides, then the order of creation. Layers made with orders 0, 5, 0
        // draw as first, third, second.
        if (a.order != b.order) return a.order < b.order;
        return a.sequence < b.sequence;
    }

    private static void VisitRoot(Canvas canvas)
    {
        var rt = canvas.rectTransform;
        // Must come first: PlaceWorldLayer and VisitContent both read the rectangle and matrix
        // this sets on the root.
        if (!ComputeRoot(canvas, rt)) return;
        bool world = canvas.renderMode == RenderMode.WorldSpace;
        var layer = NewLayer(canvas.sortingOrder, world);
        if (world && !PlaceWorldLayer(layer, rt))
        {
            // The rejected layer is still the last in the list, and has no items yet, because its
            // content has not been visited.
            layers.RemoveAt(layers.Count - 1);
            spare.Add(layer);
            return;
        }
        VisitContent(rt, 1f, true, true, layer, canvas, NoClip);
    }

    /// <summary>Places a root canvas on the screen; false when it cannot be seen (a world canvas behind the camera).</summary>
    private static bool ComputeRoot(Canvas canvas, RectTransform rt)
    {
        if (canvas.renderMode == RenderMode.WorldSpace) return ComputeWorldRoot(rt);
        float w = Screen.width, h = Screen.height;
        var scaler = canvas.gameObject.GetComponent<CanvasScaler>();
        // An enabled scaler wins over the canvas's own factor. The result is written back to the
        // canvas, so it stays in force if the scaler is later disabled.
        float s = scaler is not null && scaler.enabled ? scaler.ScaleFor(w, h) : canvas.scaleFactor;
        if (s <= 0f) s = 1f;
        canvas.scaleFactor = s;
        // The rectangle is in canvas units, centred on zero. On a 540 by 960 screen with a factor
        // of 0.5 it is 1080 by 1920 starting at (-540, -960), and toScreen takes that corner to
        // pixel (0, 0) and the centre to (270, 480).
        rt.computedRect = new Rect(-w / (2f * s), -h / (2f * s), w / s, h / s);
        rt.toScreen = Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(w / 2f, h / 2f);
        return true;
    }

    private static bool ComputeWorldRoot(RectTransform rt)
    {
        var size = rt.sizeDelta;
        rt.computedRect = new Rect(-rt.pivot.X * size.X, -rt.pivot.Y * size.Y, size.X, size.Y);
        var camera = Camera.main;
        if (camera is null) return false;
        var world = rt.transform.localToWorldMatrix;
        var o = camera.WorldToScreenPoint(Vector3.Transform(Vector3.Zero, world));
        var x = camera.WorldToScreenPoint(Vector3.Transform(Vector3.UnitX, world));
        var y = camera.WorldToScreenPoint(Vector3.Transform(Vector3.UnitY, world));
        // Depth is tested at the canvas's local origin, which is its pivot, not at its corners.
        if (o.Z <= camera.nearClipPlane) return false;
        // The images of the two unit axes, less the image of the origin, become the rows of a flat
        // matrix, so perspective across the canvas is only approximated. With the origin at pixel
        // (400, 300) and one unit along x at (410, 300), the point (3, 0) lands on (430, 300).
        rt.toScreen = new Matrix3x2(x.X - o.X, x.Y - o.Y, y.X - o.X, y.Y - o.Y, o.X, o.Y);
        return true;
    }

    /// <summary>
    /// Where a world canvas sits for the 3D pass, and whether the camera can see it: a sphere round its
    /// rectangle, half as wide again for content that spills over, must be inside the view.
    /// </summary>
    private static bool PlaceWorldLayer(UIDrawLayer layer, RectTransform rt)
    {
        // Not null here, since ComputeWorldRoot has already turned the canvas away when there is
        // no main camera.
        var camera = Camera.main!;
        // A canvas seen edge on projects to a line, which has no inverse, so it is left out.
        if (!Matrix3x2.Invert(rt.toScreen, out var screenToCanvas)) return false;
        var world = rt.transform.localToWorldMatrix;
        var r = rt.computedRect;
        var centre = Vector3.Transform(new Vector3(r.center, 0f), world);
        var corner = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), world);
        float radius = Vector3.Distance(centre, corner) * 1.5f;
        if (!ViewVolume.SphereVisible(camera, camera.worldToCameraMatrix, centre, radius, out var depth)) return false;
        layer.depth = depth;
        layer.canvasToWorld = world;
        layer.screenToCanvas = screenToCanvas;
        return true;
    }

    private static readonly ClipState NoClip = default;

    private static void VisitContent(RectTransform rt, float alpha, bool blocks, bool interactable, UIDrawLayer layer, Canvas owner, ClipState clip)
    {
        var go = rt.gameObject;
        var group = go.GetComponent<CanvasGroup>();
        if (group is not null && group.enabled)
        {
            // The parameters are this call's own copies, so a group changes its element and
            // subtree but not its siblings. An alpha of 0.5 inside another 0.5 gives 0.25.
            alpha *= group.alpha;
            blocks &= group.blocksRaycasts;
            interactable &= group.interactable;
        }
        rt.groupsAlpha = alpha;
        rt.groupsBlockRaycasts = blocks;
        rt.groupsInteractable = interactable;

        var graphic = go.GetComponent<Graphic>();
        if (graphic is not null && graphic.enabled)
        {
            layer.items.Add(new UIDrawItem
            {
                graphic = graphic, toScreen = rt.toScreen, rect = rt.computedRect, alpha = alpha,
                owner = owner, blocksRaycasts = blocks, clipped = clip.active, clipRect = clip.rect,
            });
        }

        // A mask clips what lies under it, not its own graphic.
        clip = clip.Under(rt);
        // Runs once this element's rectangle is known and before the loop places the children, so
        // Place sees what the layout group set.
        ArrangeChildren(rt);
        var t = rt.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var childObject = t.GetChild(i).gameObject;
            if (!childObject.activeSelf) continue;
            var child = childObject.GetComponent<RectTransform>();
            // Skips the whole subtree, even if a RectTransform sits deeper down, as there is no
            // parent rectangle to place it in.
            if (child is null) continue;
            Place(child, rt);
            var nested = childObject.GetComponent<Canvas>();
            if (nested is null)
            {
                VisitContent(child, alpha, blocks, interactable, layer, owner, clip);
                continue;
            }
            if (!nested.enabled) continue;
            // Without override sorting the content stays in the parent's layer, in hierarchy
            // order. Either way the nested canvas becomes the owner, and the alpha, switches and
            // clip from above still apply.
            var childLayer = nested.overrideSorting ? NestedLayer(nested.sortingOrder, layer) : layer;
            VisitContent(child, alpha, blocks, interactable, childLayer, nested, clip);
        }
    }

    private static UIDrawLayer NestedLayer(int order, UIDrawLayer parent)
    {
        var layer = NewLayer(order, parent.world);
        layer.depth = parent.depth;
        layer.canvasToWorld = parent.canvasToWorld;
        layer.screenToCanvas = parent.screenToCanvas;
        return layer;
    }

    private static void ArrangeChildren(RectTransform rt)
    {
        var layout = rt.gameObject.GetComponent<LayoutGroup>();
        if (layout is not null && layout.enabled) layout.Arrange(rt);
    }

    /// <summary>Brings one element's geometry up to date by walking from its root canvas down to it.</summary>
    public static void Resolve(RectTransform rt)
    {
        var canvas = rt.gameObject.GetComponent<Canvas>();
        var parentTransform = rt.transform.parent;
        var parent = parentTransform?.gameObject.GetComponent<RectTransform>();
        // The recursion ends at a canvas with no canvas above it, or at an element whose parent
        // has no RectTransform.
        if (canvas is not null && canvas.FindParentCanvas() is null || parent is null)
        {
            if (canvas is not null && ComputeRoot(canvas, rt)) return;
            var size = rt.sizeDelta;
            // Reached without a canvas, or when a world canvas cannot be projected. The rectangle
            // is laid round the pivot: size 200 by 100 with pivot (0.5, 0.5) starts at (-100,
            // -50).
            rt.computedRect = new Rect(-rt.pivot.X * size.X, -rt.pivot.Y * size.Y, size.X, size.Y);
            rt.toScreen = RectTransform.ScaleRotation(rt.transform);
            return;
        }
        // Ancestors first, then the parent's layout group, then this element: the same order as
        // VisitContent, so both give the same geometry.
        Resolve(parent);
        ArrangeChildren(parent);
        Place(rt, parent);
    }

    private static void Place(RectTransform child, RectTransform parent)
    {
        // Fitting may change the child's size delta, so it comes before the child's matrix and
        // rectangle are worked out.
        ContentSizeFitter.Fit(child, parent.computedRect);
        child.toScreen = child.LocalMatrix(parent.computedRect, out child.computedRect) * parent.toScreen;
    }

    /// <summary>Every pointer target under a screen pixel, topmost first. Lays everything out first.</summary>
    public static void Raycast(Vector2 screen, List<RaycastResult> results)
    {
        results.Clear();
        Build();
        // Counts down for every item, hit or not, so depth is the item's index in the whole
        // drawing order: of five items the topmost gets 4 and the bottom one 0.
        int depth = ItemCount;
        for (int l = layers.Count - 1; l >= 0; l--)
        {
            var items = layers[l].items;
            for (int i = items.Count - 1; i >= 0; i--)
            {
                depth--;
                var item = items[i];
                if (!Hits(item, screen)) continue;
                results.Add(new RaycastResult
                {
                    gameObject = item.graphic.gameObject, graphic = item.graphic, canvas = item.owner,
                    screenPosition = screen, depth = depth,
                });
            }
        }
    }

    private static bool Hits(in UIDrawItem item, Vector2 screen)
    {
        if (!item.graphic.raycastTarget || !item.blocksRaycasts) return false;
        // The clip is in screen pixels, so it is tested against the pointer before the change to
        // local coordinates.
        if (item.clipped && !item.clipRect.Contains(screen)) return false;
        // Looked up on the owning canvas alone, so a nested canvas needs its own enabled raycaster
        // for its graphics to be hit.
        var raycaster = item.owner.gameObject.GetComponent<GraphicRaycaster>();
        if (raycaster is null || !raycaster.isActiveAndEnabled) return false;
        // An element scaled to zero has no inverse and cannot be hit. For the rest, testing in
        // local space keeps the box exact under rotation, edges included.
        if (!Matrix3x2.Invert(item.toScreen, out var inverse)) return false;
        var local = Vector2.Transform(screen, inverse);
        var r = item.rect;
        if (local.X < r.xMin || local.X > r.xMax || local.Y < r.yMin || local.Y > r.yMax) return false;
        return item.graphic.IsRaycastLocationValid(local, r);
    }
}
