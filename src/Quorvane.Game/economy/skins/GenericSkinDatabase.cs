/*
 * Searches its array front to back, so positions follow the content and the first of two equal ids
 * is returned.
 */
namespace Quorvane;

/// <summary>A catalogue holding its records of type <typeparamref name="T"/> in authored order.</summary>
public class GenericSkinDatabase<T> : AbstractSkinDatabase where T : AbstractSkinData
{
    public T[] skins = Array.Empty<T>();

    public T[] Skins => skins;
    public override int SkinsCount => skins.Length;
    public override Type SkinType => typeof(T);

    /// <summary>
    /// Passing itself gives each skin its SkinsProvider, the key under which SkinController stores
    /// the selection.
    /// </summary>
    public override void Init()
    {
        foreach (var skin in skins) skin.Initialise(this);
    }

    public override ISkinData? GetSkinData(int index) => index >= 0 && index < skins.Length ? skins[index] : null;

    public override ISkinData? GetSkinData(string id)
    {
        foreach (var skin in skins)
        {
            if (skin.ID == id) return skin;
        }
        return null;
    }
}
