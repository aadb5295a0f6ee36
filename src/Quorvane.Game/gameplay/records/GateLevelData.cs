/*
 * One gate placed on a level; numerical gates copy the operation, value and step, while
 * SpecificGateBehavior reads explicitId and charactersAmount.
 */
namespace Quorvane;

public sealed class GateLevelData : AbstractLevelData
{
    public GateType gateType;
    public OperationType operationType;
    [ContentRange(-1000, 1000)] public float numericalValue;
    public bool updateOnHit;
    [ContentRange(-1000, 1000)] public float step;
    public string explicitId = "";
    [ContentRange(0, CharacterData.MAX_IN_CROWD)] public int charactersAmount;
}
