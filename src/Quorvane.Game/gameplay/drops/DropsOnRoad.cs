namespace Quorvane;

/// <summary>
/// The pick-ups lying on (or flying to) the road, which the crowd's clear at the level's end takes
/// away. One listener on the crowd serves them all, so a throw subscribes nothing of its own.
/// </summary>
internal static class DropsOnRoad
{
    private static readonly List<BaseDropBehaviour> Live = new();
    private static readonly SimpleCallback ClearAllCallback = ClearAll;
    private static PlayerBehavior? listenedTo;

    static DropsOnRoad() => EngineServices.OnReset(() =>
    {
        Live.Clear();
        listenedTo = null;
    });

    /// <summary>Tracks the drop until the crowd's next clear; false (and untracked) when there is no crowd.</summary>
    public static bool Add(BaseDropBehaviour drop)
    {
        var crowd = PlayerBehavior.Instance;
        if (crowd is null) return false;
        if (!ReferenceEquals(crowd, listenedTo))
        {
            // The drops of an earlier crowd went with its scene.
            Live.Clear();
            PlayerBehavior.SubscribeToOnCleared(ClearAllCallback);
            listenedTo = crowd;
        }
        if (!Live.Contains(drop)) Live.Add(drop);
        return true;
    }

    public static void Remove(BaseDropBehaviour drop) => Live.Remove(drop);

    private static void ClearAll()
    {
        for (int i = Live.Count - 1; i >= 0; i--)
            if (i < Live.Count) Live[i].TakeOffRoad();
    }
}
