using Quorvane.Engine;

namespace Quorvane.Tests;

public class ContentLimitsTests
{
    /// <summary>Every kind of file the game reads from its content folder.</summary>
    public static readonly Type[] ContentRoots =
    [
        typeof(LevelsDatabase), typeof(LevelData), typeof(GunCatalogue), typeof(UpgradesDatabase), typeof(CurrencyDatabase),
        typeof(GameData), typeof(ProjectInitSettings), typeof(MovementModeDatabase),
    ];

    [Fact]
    public void Every_number_of_every_content_record_states_its_range()
    {
        var unranged = ContentRoots.SelectMany(ContentLimits.Unranged).Distinct().ToList();
        Assert.True(unranged.Count == 0, "no range stated for: " + string.Join(", ", unranged));
    }
}
