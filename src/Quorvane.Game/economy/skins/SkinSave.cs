namespace Quorvane;

/// <summary>Whether one skin is unlocked; kept under the skin's id.</summary>
public sealed class SkinSave : ISaveObject
{
    public bool IsUnlocked;

    public void Flush() { }
}
