/*
 * Lets callers read and raise an upgrade whatever its stage type.
 */
namespace Quorvane;

public interface IUpgrade
{
    UpgradeType UpgradeType { get; }
    string Title { get; }
    BaseUpgradeStage[] Upgrades { get; }
    void Initialise();
    void UpgradeStage();
}
