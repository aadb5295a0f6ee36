/*
 * Plays one run through the whole booted game instead of the crowd fixture. Pointer input alone
 * drives it: a tap on the play button starts the run, a held and dragged pointer steers and
 * shoots, and letting go stops the fire. The test samples position and bullets on every frame,
 * then returns to the menu and requires a log without errors.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class CrowdRunTests
{
    [Fact]
    public void A_tapped_run_with_the_pointer_held_runs_steers_within_the_road_shoots_and_unloads_cleanly()
    {
        using var game = new GameHost().Boot();
        var host = game.Host;
        Assert.True(host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null), "the loading screen faded out");
        var menu = UIController.GetPage<UIMainMenu>()!;
        var tap = menu.playButton!.GetComponent<RectTransform>()!.GetScreenRect().center;
        // Press and release each get a step of their own, so the game sees both as separate input
        // frames.
        host.PointerDown(tap);
        host.Step();
        host.PointerUp();
        host.Step();
        Assert.True(GameController.IsGameplayActive, string.Join("\n", game.Logs.Lines));

        var player = PlayerBehavior.Instance!;
        Assert.Equal(1, player.CharactersCount);
        float startZ = player.transform.position.Z;
        // Position.X is measured from the middle of the road, so the limit is half the width. The
        // width comes from the last road entry of the level.
        float halfRoad = LevelController.Database!.GetRoadData(LevelController.LevelData!.roadsData[^1].id)!.roadWidth / 2f;

        var centre = new Vector2(Screen.width / 2f, Screen.height / 2f);
        host.PointerDown(centre);
        host.Step();
        float maxX = 0f;
        int maxBullets = 0;
        for (int i = 0; i < 180; i++)
        {
            // The swing reaches 0.6 of the screen width either side of the centre, beyond the
            // screen's edge, so it pushes the crowd against the road limit. One full sweep takes
            // about 126 frames, so 180 frames reach both sides.
            float swing = MathF.Sin(i / 20f) * Screen.width * 0.6f;
            host.PointerMove(centre + new Vector2(swing, 0f));
            host.Step();
            // The crowd's centre is held on the road; the runners that gates add stand around it.
            maxX = MathF.Max(maxX, MathF.Abs(MovementManager.CurrentMovementMode!.Position.X));
            // Keeps the peak, because the number in flight on a single frame may happen to be
            // zero.
            maxBullets = Math.Max(maxBullets, BulletsInFlight());
        }
        Assert.True(player.IsShooting);
        Assert.True(player.transform.position.Z > startZ + 5f, "the crowd ran forward");
        Assert.True(maxX > 0.5f, "the drag steered the crowd");
        Assert.True(maxX <= halfRoad, $"the crowd stayed on the road ({maxX} of {halfRoad})");
        Assert.True(maxBullets > 0, "bullets flew");

        host.PointerUp();
        // Leaves time for bullets already fired to finish their flight before the count must be
        // zero.
        host.StepSeconds(2f);
        Assert.False(player.IsShooting);
        Assert.Equal(0, BulletsInFlight());

        GameController.ReturnToMainMenu();
        host.StepSeconds(0.5f);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    /// <summary>The crowd's own shots in the air; the level's armed enemies fire the same bullets.</summary>
    private static int BulletsInFlight()
    {
        var container = GameObject.Find(BulletPools.POOL_PREFIX + BulletTemplates.YELLOW);
        // No container means no bullet of this kind has been pooled, which counts as none in
        // flight.
        if (container is null) return 0;
        int count = 0;
        foreach (var bullet in container.GetComponentsInChildren<BulletBehavior>())
            if (bullet.IsPlayerShooting) count++;
        return count;
    }
}
