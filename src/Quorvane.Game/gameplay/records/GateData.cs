/*
 * Catalogue record of a gate, which LevelsDatabase finds by id or type.
 */
namespace Quorvane;

public sealed class GateData : AbstractData
{
    public GateType gateType;
    public bool isNumerical;
    public string previewImage = "";

    public GateType GateType => gateType;
    public bool IsNumerical => isNumerical;
}
