namespace Quorvane;

/// <summary>A weighted list of object templates.</summary>
public sealed class PrefabsWeightedList : WeightedList<Template>;
