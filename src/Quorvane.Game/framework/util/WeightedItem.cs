using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>One entry of a <see cref="WeightedList{T}"/>: an item and how often it is picked.</summary>
public sealed class WeightedItem<T>
{
    [JsonInclude] private float weight = 1f;
    [JsonInclude] private T item = default!;

    public WeightedItem() { }

    public WeightedItem(float weight, T item)
    {
        this.weight = weight;
        this.item = item;
    }

    [JsonIgnore] public float Weight => weight;
    [JsonIgnore] public T Item => item;
}
