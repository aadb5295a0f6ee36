namespace Quorvane;

/// <summary>The upgrades of the game, as authored in content.</summary>
public sealed class UpgradesDatabase : IContentLoaded
{
    public const string CONTENT_FILE = "economy/UpgradesDatabase.json";

    public BaseUpgrade[] upgrades = Array.Empty<BaseUpgrade>();

    public BaseUpgrade[] Upgrades => upgrades;

    /// <summary>An upgrade without stages, or with an empty one, has no current value to read, so such a file is refused.</summary>
    public void OnContentLoaded(string fileName)
    {
        for (int i = 0; i < upgrades.Length; i++)
        {
            if (upgrades[i] is null) throw new ContentException($"{fileName}: field $.upgrades[{i}]: an upgrade is missing");
            if (upgrades[i].UpgradesCount == 0)
                throw new ContentException($"{fileName}: field $.upgrades[{i}].upgrades: upgrade {upgrades[i].UpgradeType} has no stages");
            var stages = upgrades[i].Upgrades;
            for (int j = 0; j < stages.Length; j++)
                if (stages[j] is null) throw new ContentException($"{fileName}: field $.upgrades[{i}].upgrades[{j}]: a stage is missing");
        }
    }
}
