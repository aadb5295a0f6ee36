namespace Quorvane;

/// <summary>A named sequence of pulses, registered once and played by its ID.</summary>
public sealed class HapticPattern
{
    public string ID = "";
    public HapticEvent[] Pattern = Array.Empty<HapticEvent>();

    public HapticPattern() { }

    public HapticPattern(string id, HapticEvent[] pattern)
    {
        ID = id;
        Pattern = pattern;
    }
}
