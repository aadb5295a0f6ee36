namespace Quorvane;

/// <summary>Which bonus stage comes next; the second finish line advances it.</summary>
public sealed class BonusStageSave : ISaveObject
{
    public int bonusStageId;
    public float bonusStageProgress;

    public void Flush() { }
}
