namespace Quorvane;

/// <summary>The player's haptics switch; on for a new install.</summary>
public sealed class HapticSave : ISaveObject
{
    public bool IsActive = true;

    public void Flush() { }
}
