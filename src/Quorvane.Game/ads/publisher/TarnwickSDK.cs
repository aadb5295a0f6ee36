/*
 * Reads the core module's state without creating it: each property checks TWCore.Exists first,
 * because touching Instance would construct the module. Until the module exists, flags read false
 * and numbers read 0.
 */
using Tarnwick.Core;

namespace Tarnwick;

/// <summary>The publisher layer's entry: the core module's counters.</summary>
public static class TarnwickSDK
{
    public static bool IsInitialized => TWCore.Exists && TWCore.Instance.IsInitialized;
    public static bool IsFirstConnection => TWCore.Exists && TWCore.Instance.IsFirstConnection;
    public static int DaysSinceFirstCo => TWCore.Exists ? TWCore.Instance.DaysSinceFirstConnection : 0;
    public static int DaysSinceLastCo => TWCore.Exists ? TWCore.Instance.DaysSinceLastConnection : 0;
    public static int CurrentSessionNumber => TWCore.Exists ? TWCore.Instance.CurrentSessionNumber : 0;
}
