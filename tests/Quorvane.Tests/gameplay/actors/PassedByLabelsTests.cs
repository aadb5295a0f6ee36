/*
 * Plays a real level from the menu and checks that text on obstacles and boosters is switched off
 * once the crowd has run past, stays on for those ahead, and is back after a level load. The test
 * drives the whole game through its host, with the pointer held to play.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class PassedByLabelsTests
{
    [Fact]
    public void Labels_of_obstacles_and_boosters_the_crowd_ran_past_go_off_and_come_back_with_the_next_level()
    {
        using var game = new GameHost().BootToMenu();
        var host = game.Host;
        game.TapPlay();
        var crowd = PlayerBehavior.Instance!;
        var spawner = LevelController.LevelSpawner!;
        // The list is fixed before the run, so it keeps objects the spawner may later drop.
        var objects = spawner.Obstacles.Select(o => o.gameObject).Concat(spawner.Boosters.Select(b => b.gameObject)).ToList();
        Assert.All(objects, o => Assert.NotNull(o.GetComponent<PassedByLabels>()));

        host.PointerDown(new Vector2(Screen.width / 2f, Screen.height * 0.8f));
        // The extra half unit keeps objects right at the threshold out of the check.
        bool Passed(GameObject o) => o.activeInHierarchy && o.transform.position.Z < crowd.transform.position.Z - PassedByLabels.PASSED_BY - 0.5f;
        Assert.True(host.StepUntil(() => objects.Count(Passed) >= 2, 60 * 30), "the crowd ran past standing obstacles or boosters");
        host.PointerUp();

        // Inactive children are searched too, so a label cannot be missed because its parent is
        // off.
        foreach (var passed in objects.Where(Passed))
            Assert.All(passed.GetComponentsInChildren<TextLabel>(true), l => Assert.False(l.enabled, $"{passed.name}'s {l.name} shows behind the crowd"));
        var ahead = objects.Where(o => o.activeInHierarchy && o.transform.position.Z > crowd.transform.position.Z + 5f).ToList();
        Assert.NotEmpty(ahead);
        Assert.All(ahead, o => Assert.False(o.GetComponent<PassedByLabels>()!.LabelsHidden));

        Assert.True(DebugCommands.Run("level.load 1"));
        host.StepFrames(30);
        // Obstacles are read again, since the load may have spawned different ones.
        var again = spawner.Obstacles.Select(o => o.gameObject).ToList();
        Assert.All(again, o => Assert.False(o.GetComponent<PassedByLabels>()!.LabelsHidden));
        Assert.All(again, o => Assert.True(o.GetComponent<ObstacleBehavior>()!.healthText!.enabled));
    }
}
