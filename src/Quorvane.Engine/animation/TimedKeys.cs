namespace Quorvane.Engine.Animation;

/// <summary>Key arrays kept in time order apart from the caller's array, so callers may reuse theirs.</summary>
internal static class TimedKeys
{
    /// <summary>A copy of <paramref name="keys"/> (none is an empty one) sorted by <paramref name="byTime"/>.</summary>
    public static T[] SortedCopy<T>(T[]? keys, Comparison<T> byTime)
    {
        var copy = keys is null ? Array.Empty<T>() : (T[])keys.Clone();
        Array.Sort(copy, byTime);
        return copy;
    }
}
