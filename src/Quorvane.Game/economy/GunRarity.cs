/*
 * Nests four rarity tiers, numbered 0 to 3, inside GunData.
 */
namespace Quorvane;

public sealed partial class GunData
{
    public enum GunRarity
    {
        Common = 0,
        Rare = 1,
        Epic = 2,
        Legendary = 3,
    }
}
