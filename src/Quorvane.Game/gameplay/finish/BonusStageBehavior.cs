namespace Quorvane;

/// <summary>The stretch after the first finish line that ends at the chest; it stands where that finish stands.</summary>
public sealed class BonusStageBehavior : Behaviour
{
    public BonusStageData? Data { get; private set; }
    public FirstStageFinishBehavior? FirstStageFinish { get; private set; }

    public void Init(BonusStageData bonusStageData, FirstStageFinishBehavior? firstStageFinish)
    {
        Data = bonusStageData;
        FirstStageFinish = firstStageFinish;
        if (firstStageFinish is not null) transform.position = firstStageFinish.transform.position;
    }

    public void Clear() { }
}
