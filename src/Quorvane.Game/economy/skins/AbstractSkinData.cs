using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>The common part of a skin record: its id, and its unlocked flag kept in the save under that id.</summary>
public abstract class AbstractSkinData : ISkinData
{
    public string id = "";

    [JsonIgnore] public int Hash { get; private set; }
    [JsonIgnore] public AbstractSkinDatabase? SkinsProvider { get; private set; }
    private SkinSave? save;

    [JsonIgnore] public string ID => id;
    [JsonIgnore] public bool IsUnlocked => save?.IsUnlocked ?? false;

    public virtual void Initialise(AbstractSkinDatabase provider)
    {
        save = SaveController.GetSaveObject<SkinSave>(id);
        Hash = KeyHash.Of(id);
        SkinsProvider = provider;
    }

    public void Unlock()
    {
        if (save is null) return;
        save.IsUnlocked = true;
    }
}
