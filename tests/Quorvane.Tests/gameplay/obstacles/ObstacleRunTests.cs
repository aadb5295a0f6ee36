/*
 * Plays the shipped first level from the menu to its end and then boots the game again on the same
 * data folder. A handler on OnObstacleDestroyed adds up what the broken obstacles throw while the
 * finger steers the crowd into their lane. The balance gained is checked against that sum, and the
 * second boot has to show the same balance. The first host must be gone before the second one
 * starts, hence the inner using block.
 */
using System.Numerics;

namespace Quorvane.Tests;

/// <summary>A run of the shipped first level on the real game: the crowd shoots its obstacles down and collects their coins.</summary>
public class ObstacleRunTests
{
    [Fact]
    public void Shooting_through_the_first_level_breaks_its_obstacles_and_the_coins_they_drop_are_paid_and_saved()
    {
        string dataDir = Directory.CreateTempSubdirectory("quorvane-obstacle-run-").FullName;
        try
        {
            int paid;
            using (var game = new GameHost(dataDir: dataDir).Boot())
            {
                var host = game.Host;
                // The menu's button can be tapped once the loading screen has gone.
                Assert.True(host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null));
                int destroyed = 0, coins = 0, coinValue = 0;
                ObstacleBehavior.OnObstacleDestroyed += o =>
                {
                    destroyed++;
                    if (o.DropType != DropableItemType.Money) return;
                    coins += o.LevelData!.dropItemsCount;
                    // The value is cut to a whole number per coin before it is multiplied, so 2
                    // coins of 3.9 count as 6 and not 7.
                    coinValue += o.LevelData.dropItemsCount * (int)o.LevelData.dropItemValue;
                };
                int before = CurrencyController.Get(CurrencyType.Money);
                game.Tap(UIController.GetPage<UIMainMenu>()!.playButton!);
                Assert.NotEmpty(LevelController.LevelSpawner!.Obstacles);
                // Steered into the lane of the first crates, which hold the coins, shooting all the way.
                var finger = new Vector2(Screen.width / 2f, Screen.height / 2f);
                host.PointerDown(finger);
                host.Step();
                // Moves left by 4 pixels a frame until the crowd is at -1.7 or beyond. The limit
                // of 120 frames, 480 pixels in total, keeps the loop from running on if the crowd
                // never gets there.
                for (int i = 0; i < 120 && MovementManager.CurrentMovementMode!.Position.X > -1.7f; i++)
                {
                    finger.X -= 4f;
                    host.PointerMove(finger);
                    host.Step();
                }
                // A won and a lost run both count as an end, since the coins are paid either way.
                // The wait gives up after 3600 steps.
                Assert.True(host.StepUntil(() => UIController.IsDisplayed<UIComplete>() || UIController.IsDisplayed<UIGameOver>(), 3600), "the run ended");
                host.PointerUp();
                host.StepSeconds(1f);

                Assert.True(destroyed > 0, "the crowd broke obstacles");
                Assert.True(coins > 0, "broken obstacles threw coins");
                paid = CurrencyController.Get(CurrencyType.Money) - before;
                // Besides the obstacles' coins, a run is paid by the enemies it kills and the chest it opens.
                var bonus = LevelController.LevelSpawner!.BonusStage!;
                int others = bonus.chest!.IsOpened ? bonus.chest.rewardAmount : 0;
                foreach (var enemy in LevelController.LevelSpawner.Enemies)
                    if (enemy.IsDead && enemy.LevelData!.dropType == DropableItemType.Money) others += enemy.LevelData.dropItemsCount * (int)enemy.LevelData.dropItemValue;
                // An exact sum can't be expected, because coins may be left lying on the road.
                // What was thrown, together with the rewards of dead enemies and an opened chest,
                // is therefore the upper limit.
                Assert.InRange(paid, 3, coinValue + others);
                Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
                Assert.DoesNotContain(game.Logs.LinesAt(LogLevel.Warning), line => line.Contains("drop template", StringComparison.Ordinal));
                // From here on paid is the whole balance, not the gain, because that is what the
                // second boot shows.
                paid += before;
                host.Quit();
            }

            // Declared inside the try, so this host is disposed before the finally block deletes
            // its folder.
            using var again = new GameHost(dataDir: dataDir).Boot();
            again.Host.StepSeconds(0.5f);
            Assert.Equal(paid, CurrencyController.Get(CurrencyType.Money));
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }
}
