/*
 * Init prepares each catalogue, rejects skins with unusable ids, restores the saved selection or
 * falls back to the first usable skin, and writes the result back. Afterwards unlocking and
 * selecting go through the overloads taking a skin, which update the state, mark the save and then
 * raise the static events. The string overloads only find the skin first. Selections are held in
 * memory by catalogue object, but saved by catalogue index, so reordering the catalogues makes
 * saved hashes meet the wrong ones.
 */
namespace Quorvane;

/// <summary>
/// Keeps every skin catalogue of the game and the skin selected in each, saved under "Skin Controller Save"
/// as one hash per catalogue, in catalogue order.
/// </summary>
public sealed class SkinController : Behaviour, ISkinsProvider
{
    public const string SAVE_KEY = "Skin Controller Save";

    public delegate void SkinCallback(ISkinData skin);

    public static SkinController? Instance { get; private set; }

    public static event SkinCallback? SkinUnlocked;
    public static event SkinCallback? SkinSelected;

    /// <summary>
    /// Static events keep their subscribers alive, so the reset drops them together with the
    /// instance.
    /// </summary>
    static SkinController() => EngineServices.OnReset(() =>
    {
        Instance = null;
        SkinUnlocked = null;
        SkinSelected = null;
    });

    public SkinsHandler handler = new();
    private SkinControllerSave? save;
    /// <summary>
    /// A catalogue that is empty, or whose skins are all rejected, has no entry here.
    /// </summary>
    private readonly Dictionary<AbstractSkinDatabase, ISkinData> selectedSkins = new();
    /// <summary>
    /// Rejected skins stay in their catalogue, so each lookup and change here has to check this
    /// set.
    /// </summary>
    private readonly HashSet<ISkinData> rejected = new();

    public void Init()
    {
        Instance = this;
        save = SaveController.GetSaveObject<SkinControllerSave>(SAVE_KEY);
        selectedSkins.Clear();
        rejected.Clear();
        for (int i = 0; i < handler.ProvidersCount; i++) InitProvider(i, handler.skinProviders[i]);
        WriteSave();
    }

    /// <summary>
    /// The order matters: provider.Init computes the hashes that FindByHash compares, and bad ids
    /// must be rejected before any skin is chosen.
    /// </summary>
    private void InitProvider(int index, AbstractSkinDatabase? provider)
    {
        if (provider is null) return;
        provider.Init();
        RejectBadIds(provider);
        if (provider.SkinsCount == 0) return;
        int? savedHash = save?.GetSelectedSkin(index);
        var selected = savedHash is int hash ? FindByHash(provider, hash) : null;
        if (selected is null)
        {
            selected = FirstUsable(provider);
            if (selected is null) return;
            // The fallback skin is unlocked so that the default selection is usable; no event is
            // raised for it.
            selected.Unlock();
        }
        selectedSkins[provider] = selected;
    }

    private void RejectBadIds(AbstractSkinDatabase provider)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < provider.SkinsCount; i++)
        {
            var skin = provider.GetSkinData(i);
            if (skin is null) continue;
            // An id is added to seen only if it passes the rules. With "red", "red", "blue", just
            // the second "red" is rejected.
            string? problem = SkinIdRules.Problem(skin.ID) ?? (seen.Add(skin.ID) ? null : "another skin has the same id");
            if (problem is null) continue;
            Log.Error($"[Skin Controller]: Skin '{Quote(skin.ID)}' of {provider.SkinType.Name} can't be used: {problem}.");
            rejected.Add(skin);
        }
    }

    private ISkinData? FindByHash(AbstractSkinDatabase provider, int hash)
    {
        for (int i = 0; i < provider.SkinsCount; i++)
        {
            var skin = provider.GetSkinData(i);
            if (skin is not null && !rejected.Contains(skin) && skin.Hash == hash) return skin;
        }
        return null;
    }

    private ISkinData? FirstUsable(AbstractSkinDatabase provider)
    {
        for (int i = 0; i < provider.SkinsCount; i++)
        {
            var skin = provider.GetSkinData(i);
            if (skin is not null && !rejected.Contains(skin)) return skin;
        }
        return null;
    }

    /// <summary>
    /// Catalogues are asked in order, so an id present in two of them gives the skin of the earlier
    /// one.
    /// </summary>
    public ISkinData? GetSkinData(string id)
    {
        foreach (var provider in handler.skinProviders)
        {
            var skin = provider?.GetSkinData(id);
            if (skin is not null && !rejected.Contains(skin)) return skin;
        }
        return null;
    }

    public void UnlockSkin(string id)
    {
        var skin = FindOrSay(id);
        if (skin is not null) UnlockSkin(skin);
    }

    /// <summary>
    /// The flag is set before SkinUnlocked is raised, so listeners see the skin unlocked;
    /// SkinSelected, if asked for, follows.
    /// </summary>
    public void UnlockSkin(ISkinData skin, bool select = false)
    {
        if (rejected.Contains(skin)) return;
        skin.Unlock();
        SaveController.MarkAsSaveIsRequired();
        SkinUnlocked?.Invoke(skin);
        if (select) SelectSkin(skin);
    }

    public bool IsSkinUnlocked(string id) => GetSkinData(id)?.IsUnlocked ?? false;

    public bool IsSkinSelected(string id)
    {
        var skin = GetSkinData(id);
        return skin is not null && IsSkinSelected(skin);
    }

    /// <summary>
    /// Compares object references, so a different record with an equal id does not count as
    /// selected.
    /// </summary>
    public bool IsSkinSelected(ISkinData skin) =>
        skin.SkinsProvider is not null && selectedSkins.TryGetValue(skin.SkinsProvider, out var selected) && selected == skin;

    public void SelectSkin(string id)
    {
        var skin = FindOrSay(id);
        if (skin is not null) SelectSkin(skin);
    }

    private ISkinData? FindOrSay(string id)
    {
        var skin = GetSkinData(id);
        if (skin is null) Log.Error($"[Skin Controller]: Skin '{Quote(id)}' isn't found!");
        return skin;
    }

    public void SelectSkin(ISkinData skin)
    {
        // SkinsProvider is null until the skin's Initialise has run, and without it there is no
        // catalogue to select in.
        if (skin.SkinsProvider is null || rejected.Contains(skin)) return;
        selectedSkins[skin.SkinsProvider] = skin;
        WriteSave();
        SaveController.MarkAsSaveIsRequired();
        SkinSelected?.Invoke(skin);
    }

    public ISkinData? GetSelectedSkin(AbstractSkinDatabase provider) =>
        selectedSkins.TryGetValue(provider, out var skin) ? skin : null;

    /// <summary>
    /// Writes one slot per catalogue, with 0 where nothing is selected, so later hashes keep their
    /// index: with the second of three empty, the array is first hash, 0, third hash.
    /// </summary>
    private void WriteSave()
    {
        if (save is null) return;
        var hashes = new int[handler.ProvidersCount];
        for (int i = 0; i < hashes.Length; i++)
        {
            var provider = handler.skinProviders[i];
            hashes[i] = provider is not null && selectedSkins.TryGetValue(provider, out var skin) ? skin.Hash : 0;
        }
        save.selectedSkins = hashes;
    }

    /// <summary>
    /// Keeps log lines short: a 70-character id becomes its first 64 characters plus three dots.
    /// </summary>
    private static string Quote(string? id) => id is null ? "" : id.Length <= 64 ? id : id[..64] + "...";

    protected override void OnDestroy()
    {
        // Another controller's Init may have replaced Instance already, and that one must stay.
        if (Instance == this) Instance = null;
    }
}
