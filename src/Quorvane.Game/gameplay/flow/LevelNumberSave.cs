namespace Quorvane;

/// <summary>The 0-based index of the current level; the player sees it plus one.</summary>
public sealed class LevelNumberSave : ISaveObject
{
    public int levelNumber;

    /// <summary>A negative stored number (a damaged or edited save) reads as the first level.</summary>
    public int LevelNumber => levelNumber < 0 ? 0 : levelNumber;

    public void IncrementLevelNumber() => levelNumber = LevelNumber + 1;

    public void SetLevelNumber(int value) => levelNumber = value;

    public void Flush() { }
}
