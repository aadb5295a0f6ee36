namespace Quorvane.Engine.Core;

/// <summary>Engine modules with static state register a reset here, so a fresh host starts clean.</summary>
public static class EngineServices
{
    private static readonly List<Action> Resets = new();

    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        foreach (var r in all) r();
    }
}
