namespace Quorvane;

/// <summary>The colours of a gun card: its panel, the window behind the picture, the picture and the name.</summary>
public readonly record struct GunCardColors(Color card, Color window, Color icon, Color label)
{
    public static readonly GunCardColors Locked = new(
        new Color(0.30f, 0.33f, 0.46f), new Color(0.21f, 0.23f, 0.34f), new Color(0.72f, 0.76f, 0.92f), new Color(0.78f, 0.81f, 0.94f));

    public static GunCardColors Owned(GunData.GunRarity rarity)
        => new(Rarity(rarity), new Color(1f, 1f, 1f, 0.92f), UIBuild.Ink, Color.white);

    public static Color Rarity(GunData.GunRarity rarity) => rarity switch
    {
        GunData.GunRarity.Rare => new Color(0.22f, 0.55f, 1f),
        GunData.GunRarity.Epic => new Color(0.66f, 0.32f, 0.96f),
        GunData.GunRarity.Legendary => new Color(1f, 0.62f, 0.08f),
        _ => new Color(0.46f, 0.56f, 0.68f),
    };

    /// <summary>
    /// The page title's colour. The common grey-blue is soft enough for a card, but as a title on the
    /// near-white panel it washes out, so it is drawn in a deeper slate of the same hue.
    /// </summary>
    public static Color Title(GunData.GunRarity rarity)
        => rarity == GunData.GunRarity.Common ? new Color(0.25f, 0.33f, 0.47f) : Rarity(rarity);
}
