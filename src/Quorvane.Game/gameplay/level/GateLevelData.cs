/*
 * Records a placed gate: explicitId names a given character or gun, otherwise operationType
 * applies numericalValue.
 */
namespace Quorvane;

public sealed class GateLevelData : AbstractLevelData
{
    public GateType gateType;
    public OperationType operationType;
    public float numericalValue;
    public bool updateOnHit;
    public float step;
    public string explicitId = "";
    public int charactersAmount;
}
