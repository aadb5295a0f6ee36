using System.Text.Json.Serialization;

namespace Quorvane.LevelEditor;

/// <summary>The weighted choice of drops shared by generated obstacles and enemies.</summary>
public abstract class DropSettingsPicker
{
    public List<WeightedItem<DropSettings>>? dropSettings = new();
    [JsonIgnore] public WeightedList<DropSettings>? dropWeightedList;

    public void InitDropWeightedList() => dropWeightedList = new WeightedList<DropSettings>(dropSettings);

    /// <summary>A weighted pick; no drop when there is nothing to pick from (a missing or an empty list).</summary>
    public DropSettings GetRandomDropSettings()
    {
        if (dropSettings is null || dropSettings.Count == 0) return new DropSettings();
        if (dropWeightedList is null) InitDropWeightedList();
        return dropWeightedList!.GetRandomItem() ?? new DropSettings();
    }
}
