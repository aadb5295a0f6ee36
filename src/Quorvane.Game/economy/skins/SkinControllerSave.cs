namespace Quorvane;

/// <summary>For each catalogue, by its index, the hash of its selected skin.</summary>
public sealed class SkinControllerSave : ISaveObject
{
    public int[] selectedSkins = Array.Empty<int>();

    public int SelectedSkinsCount => selectedSkins?.Length ?? 0;

    /// <summary>The saved hash, or null when the save holds none for that catalogue (a shorter, older array).</summary>
    public int? GetSelectedSkin(int index) =>
        selectedSkins is not null && index >= 0 && index < selectedSkins.Length ? selectedSkins[index] : null;

    public void Flush() { }
}
