/*
 * Records a placed booster: explicitId names a given character or gun, numericalValue feeds
 * operationType.
 */
namespace Quorvane;

public sealed class BoosterLevelData : AbstractLevelData
{
    public BoosterType boosterType;
    public OperationType operationType;
    public float numericalValue;
    public string explicitId = "";
    public int charactersAmount;
}
