/*
 * Holds one shared material per kind of level surface, so shapes that use the same field share the
 * same instance, and altering one at run time recolours them all. Opaque materials come straight
 * from Materials.Make, while the see-through gates go through Translucent.
 */
namespace Quorvane;

/// <summary>The toon materials of the road, its scenery and the level objects.</summary>
public static class LevelMaterials
{
    public static readonly Material Road = Materials.Make("Road", new Color(0.36f, 0.40f, 0.52f));
    public static readonly Material RoadLine = Materials.Make("Road Line", new Color(0.96f, 0.96f, 1f));
    public static readonly Material RoadSide = Materials.Make("Road Side", new Color(0.98f, 0.72f, 0.30f));
    public static readonly Material Ground = Materials.Make("Ground", new Color(0.50f, 0.84f, 0.46f));
    public static readonly Material Buildings = Materials.Make("Buildings", new Color(0.93f, 0.86f, 0.95f));
    public static readonly Material Windows = Materials.Make("Windows", new Color(0.55f, 0.78f, 1f), rim: true);
    public static readonly Material GatePost = Materials.Make("Gate Post", new Color(0.95f, 0.95f, 1f), rim: true);
    /// <summary>
    /// The alpha of 0.55 works together with the transparent queue that Translucent selects; a gate
    /// made with plain Make would lack that flag.
    /// </summary>
    public static readonly Material GateGood = Translucent("Gate Good", new Color(0.25f, 0.65f, 1f, 0.55f));
    public static readonly Material GateGift = Translucent("Gate Gift", new Color(0.45f, 0.95f, 0.45f, 0.55f));
    public static readonly Material Booster = Materials.Make("Booster", new Color(1f, 0.82f, 0.2f), rim: true);
    public static readonly Material BoosterGift = Materials.Make("Booster Gift", new Color(0.4f, 0.95f, 0.55f), rim: true);
    public static readonly Material FinishWhite = Materials.Make("Finish White", new Color(1f, 1f, 1f));
    public static readonly Material FinishBlack = Materials.Make("Finish Black", new Color(0.15f, 0.15f, 0.2f));
    public static readonly Material Chest = Materials.Make("Chest", new Color(0.7f, 0.42f, 0.18f), rim: true);
    public static readonly Material Gold = Materials.Make("Gold", new Color(1f, 0.84f, 0.2f), rim: true);

    /// <summary>
    /// Plain colours rather than materials. There are six, so an index has to stay within 0 to 5 or
    /// be wrapped. The array is readonly but its entries are not, and a write would reach every
    /// user.
    /// </summary>
    public static readonly Color[] BonusStripes =
    {
        new(1f, 0.45f, 0.45f), new(1f, 0.7f, 0.3f), new(1f, 0.92f, 0.35f),
        new(0.5f, 0.9f, 0.45f), new(0.35f, 0.75f, 1f), new(0.65f, 0.5f, 1f),
    };

    /// <summary>
    /// Alpha in the colour does not choose the render queue, so the flag is set here, before the
    /// material is handed out.
    /// </summary>
    internal static Material Translucent(string name, Color color)
    {
        var m = Materials.Make(name, color);
        m.renderQueueTransparent = true;
        return m;
    }
}
