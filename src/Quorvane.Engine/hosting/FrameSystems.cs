namespace Quorvane.Engine.Hosting;

/// <summary>
/// The engine's systems, one ordered list per frame phase. Every system plugs in the same way and runs
/// in the order it was plugged; one that throws is logged like a failing behaviour and the frame goes on.
/// </summary>
public static class FrameSystems
{
    private static readonly List<Action>[] Phases = NewPhases();

    private static List<Action>[] NewPhases()
    {
        var phases = new List<Action>[Enum.GetValues<FramePhase>().Length];
        for (int i = 0; i < phases.Length; i++) phases[i] = new List<Action>();
        return phases;
    }

    public static void Plug(FramePhase phase, Action system) => Phases[(int)phase].Add(system);

    /// <summary>Takes out the last plugging of <paramref name="system"/> in the phase; false when it was not plugged.</summary>
    public static bool Unplug(FramePhase phase, Action system)
    {
        var list = Phases[(int)phase];
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] != system) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    public static int Count(FramePhase phase) => Phases[(int)phase].Count;

    internal static void Clear()
    {
        foreach (var list in Phases) list.Clear();
    }

    internal static void Run(FramePhase phase)
    {
        var list = Phases[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i](); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
