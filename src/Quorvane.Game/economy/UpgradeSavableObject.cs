namespace Quorvane;

/// <summary>The saved level of one upgrade; 0 is the free first stage.</summary>
public sealed class UpgradeSavableObject : ISaveObject
{
    public int upgradeLevel;

    public UpgradeSavableObject() { }

    public UpgradeSavableObject(int upgradeLevel) => this.upgradeLevel = upgradeLevel;

    public int UpgradeLevel
    {
        get => upgradeLevel;
        set => upgradeLevel = value;
    }

    public void Flush() { }
}
