/*
 * One booster placed on a level; NumericalBoosterBehavior copies its operation and value when set
 * up.
 */
namespace Quorvane;

public sealed class BoosterLevelData : AbstractLevelData
{
    public BoosterType boosterType;
    public OperationType operationType;
    [ContentRange(-1000, 1000)] public float numericalValue;
    public string explicitId = "";
    [ContentRange(0, CharacterData.MAX_IN_CROWD)] public int charactersAmount;
}
