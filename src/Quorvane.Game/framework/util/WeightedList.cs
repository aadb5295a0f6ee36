using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>Items picked at random in proportion to their weights.</summary>
public class WeightedList<T>
{
    // Content may say "items": null, and a caller may hand over no list: both count as empty.
    [JsonInclude] private List<WeightedItem<T>>? items;

    public WeightedList() => items = new List<WeightedItem<T>>();

    /// <summary>Keeps the given list itself, so later changes to it show here.</summary>
    public WeightedList(List<WeightedItem<T>>? items) => this.items = items;

    [JsonIgnore] public List<WeightedItem<T>> Items => items ??= new List<WeightedItem<T>>();

    public void Add(WeightedItem<T> item) => Items.Add(item);

    [JsonIgnore]
    public float TotalWeight
    {
        get
        {
            float total = 0f;
            if (items is null) return total;
            for (int i = 0; i < items.Count; i++) total += items[i].Weight;
            return total;
        }
    }

    /// <summary>One item, drawn in proportion to its weight; ties go to the earlier item.</summary>
    public T? GetRandomItem()
    {
        if (items is null || items.Count == 0)
        {
            Log.Error("Weighted list can't be empty");
            return default;
        }
        float total = TotalWeight;
        if (total == 0f)
        {
            Log.Warning("All weights are 0. Returning element with index 0.");
            return items[0].Item;
        }
        float draw = RandomSource.Range(0f, total);
        float sum = 0f;
        for (int i = 0; i < items.Count; i++)
        {
            sum += items[i].Weight;
            if (draw <= sum) return items[i].Item;
        }
        return items[0].Item;
    }
}
