/*
 * Catalogue record of a booster, which LevelsDatabase finds by id or type.
 */
namespace Quorvane;

public sealed class BoosterData : AbstractData
{
    public BoosterType boosterType;
    public bool isNumerical;
    public string previewImage = "";

    public BoosterType BoosterType => boosterType;
    public bool IsNumerical => isNumerical;
}
