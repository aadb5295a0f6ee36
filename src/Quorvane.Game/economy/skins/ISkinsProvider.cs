namespace Quorvane;

/// <summary>What the game asks of the keeper of every skin catalogue.</summary>
public interface ISkinsProvider
{
    ISkinData? GetSkinData(string id);
    void UnlockSkin(string id);
    void UnlockSkin(ISkinData skin, bool select = false);
    bool IsSkinSelected(string id);
    bool IsSkinSelected(ISkinData skin);
    void SelectSkin(string id);
    void SelectSkin(ISkinData skin);
}
