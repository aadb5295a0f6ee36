/*
 * Registers a console command that builds a self-contained scroll demo with UIBuild and remembers
 * its root in one static field. Each run destroys the panel it finds and then builds a new one,
 * unless the first argument is "close". Build makes the canvas and frame, ScrollView adds the
 * masked viewport with its growing content, and Card fills the grid. Register has to be called
 * once before the command exists.
 */
namespace Quorvane;

/// <summary>
/// "ui.scroll": a development panel over the game, a masked scroll view of gun cards in a grid, to try
/// dragging, coasting, the ends, hovering (a card grows under the pointer) and snapping (a tapped card
/// scrolls to the top). "ui.scroll close" takes it away.
/// </summary>
public static class UIDebugCommands
{
    private const int SortingOrder = 400;
    private const int Cards = 24;
    private static readonly Vector2 CardSize = new(280f, 320f);
    private static readonly string[] Guns = [UISprites.GUN_PISTOL, UISprites.GUN_RIFLE, UISprites.GUN_SHOTGUN];
    private static GameObject? panel;

    static UIDebugCommands() => EngineServices.OnReset(() => panel = null);

    public static void Register() => DebugCommands.Register("ui.scroll", args =>
    {
        // The old panel goes first, so repeating the command restarts the demo instead of stacking
        // a second canvas on it.
        if (EngineObject.Exists(panel)) EngineObject.Destroy(panel);
        panel = null;
        if (args.Length == 0 || args[0] != "close") panel = Build();
    });

    private static GameObject Build()
    {
        var root = new GameObject("Scroll Demo");
        UIBuild.ScreenCanvas(root, SortingOrder);
        var rootRect = root.GetComponent<RectTransform>()!;
        // The dimming layer ignores the pointer, so input outside the frame passes through it.
        UIBuild.Panel(UIBuild.Stretched(rootRect, "Dim"), new Color(0.05f, 0.06f, 0.12f, 0.6f)).raycastTarget = false;
        var frame = UIBuild.Rect(rootRect, "Frame", new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(960f, 1400f));
        UIBuild.Panel(frame, new Color(0.96f, 0.95f, 1f));
        UIBuild.Label(UIBuild.Rect(frame, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(900f, 120f)), "GUNS", 84f, UIBuild.Ink);
        var scroll = ScrollView(frame);
        for (int i = 0; i < Cards; i++) Card(scroll, i);
        return root;
    }

    private static ScrollRect ScrollView(RectTransform frame)
    {
        // Placed from the frame's bottom edge: centred at 620 and 1160 high, it spans 40 to 1200
        // of the frame's 1400 and leaves the top for the title.
        var view = UIBuild.Rect(frame, "Scroll View", new Vector2(0.5f, 0f), new Vector2(0f, 620f), new Vector2(900f, 1160f));
        // The viewport's panel catches drags that start between the cards.
        UIBuild.Panel(view, new Color(0.84f, 0.86f, 0.95f));
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = UIBuild.Rect(view, "Content", new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero);
        // With the anchors at (0, 1) and (1, 1) the content is as wide as the viewport and hangs
        // from its top; the pivot on the top edge makes added height grow downward.
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(20f, 24f);
        grid.padding = new RectOffset(10, 10, 20, 20);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Three columns fill the 900 width exactly: 3 × 280 for cards, 2 × 20 for gaps and 2 × 10
        // for padding. Change one of these and the others must follow.
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        // Takes the content's height from the grid. The 24 cards make 8 rows: 8 × 320 + 7 × 24 +
        // 40 = 2768, well over the viewport's 1160, so there is something to scroll.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        return scroll;
    }

    private static void Card(ScrollRect scroll, int index)
    {
        // The grid sets the card's final place and size, so the zero position here does not
        // matter.
        var card = UIBuild.Rect(scroll.content!, "Card " + index, Vector2.Zero, Vector2.Zero, CardSize);
        var background = UIBuild.Panel(card, Color.white);
        // The guns repeat in turn: index 4 gives 4 % 3 = 1, the rifle, on the card named "Gun 5".
        UIBuild.Icon(UIBuild.Rect(card, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(220f, 160f)), Guns[index % Guns.Length], UIBuild.Ink);
        UIBuild.Label(UIBuild.Rect(card, "Name", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(260f, 60f)), "Gun " + (index + 1), 44f, UIBuild.Ink);
        var button = card.gameObject.AddComponent<Button>();
        button.targetGraphic = background;
        // The offset is half a card plus a gap equal to the grid's top padding, 160 + 20 = 180.
        // The snap may return no tween, and then no easing is set.
        button.onClick.AddListener(() => scroll.DoSnapTargetTop(card, 0.35f, 0f, CardSize.Y / 2f + 20f)?.SetEasing(Ease.Type.CubicOut));
        card.gameObject.AddComponent<HoverGrow>();
    }

    /// <summary>Grows a card a little while the pointer is over it.</summary>
    private sealed class HoverGrow : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        private TweenCase? grow;

        public void OnPointerEnter(PointerEventData eventData) => To(1.06f);
        public void OnPointerExit(PointerEventData eventData) => To(1f);

        private void To(float scale)
        {
            // The running tween is stopped first, so a quick enter and exit do not pull the scale
            // two ways; the new one starts from the scale reached.
            grow.KillActive();
            grow = transform.DOScale(scale, 0.12f).SetEasing(Ease.Type.QuadOut);
        }
    }
}
