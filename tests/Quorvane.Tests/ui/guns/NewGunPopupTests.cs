
/*
 * Checks the new gun popup's timing by building it straight from its template, without a roll.
 * Open boots the game and fills the popup, Timeline steps frame by frame and notes when each part
 * first appears, and the tests compare those times with the expected sequence. The popup animates
 * as the host steps, so nothing may step between Open and Timeline.
 */
namespace Quorvane.Tests;

public sealed class NewGunPopupTests
{
    private static (GameHost game, NewGunPopupTemplate.Parts parts) Open(int stars)
    {
        var game = new GameHost().BootToMenu();
        var parts = NewGunPopupTemplate.Build(UIController.Instance!.transform);
        NewGunPopupTemplate.Fill(parts, LevelController.Database!.GetGunData("sniper")!);
        // Shortens the star list before any frame runs, so the sequence sees the reduced count; 0
        // leaves it empty.
        if (stars < parts.Popup.stars.Length) parts.Popup.stars = parts.Popup.stars[..stars];
        return (game, parts);
    }

    /// <summary>The time each element first grows past zero, and the burst's angle, frame by frame.</summary>
    private static Dictionary<string, float> Timeline(GameHost game, UINewGunPopup popup, float seconds)
    {
        var started = new Dictionary<string, float>();
        var elements = new List<(string, RectTransform)>
        {
            ("ribbon", popup.ribbonNewGun!), ("burst", popup.rotatingBackground!), ("gun", popup.gunSprite!), ("name", popup.gunName!),
        };
        for (int i = 0; i < popup.stars.Length; i++) elements.Add(("star" + i, popup.stars[i]));
        float t = 0f;
        while (t < seconds)
        {
            game.Host.Step();
            // Time is added after the step, so a noted time is the end of the frame in which the
            // part appeared.
            t += game.Host.DefaultDelta;
            foreach (var (key, rect) in elements)
                if (!started.ContainsKey(key) && rect.transform.localScale.X > 0f) started[key] = t;
            // The burst appears before it turns, so its angle is tracked separately from its
            // scale.
            if (!started.ContainsKey("turn") && popup.rotatingBackground!.transform.localEulerAngles.Z > 0.01f) started["turn"] = t;
        }
        return started;
    }

    [Fact]
    public void The_popup_pops_its_parts_in_order_then_turns_the_burst_a_whole_turn()
    {
        var (game, parts) = Open(stars: 3);
        using var _ = game;
        var popup = parts.Popup;
        Assert.Equal("Long Shot", parts.Name.text);
        var started = Timeline(game, popup, 1f);
        float frame = game.Host.DefaultDelta;
        // Each part may come up to five frames late but not early.
        foreach (var (key, at) in new[] { ("ribbon", 0.1f), ("burst", 0.3f), ("gun", 0.45f), ("name", 0.55f), ("star0", 0.55f), ("star1", 0.65f), ("star2", 0.75f), ("turn", 0.85f) })
            Assert.InRange(started[key], at, at + 5 * frame);
        Assert.Equal(1f, popup.dimmedBackground!.alpha, 3);
        Assert.InRange(started["star2"] - started["star0"], 0.2f - 2 * frame, 0.2f + 2 * frame);

        // Half-way through its six seconds the burst is half-way round, not back where it began.
        game.Host.StepSeconds(BurstTimeFrom(started["turn"], 1f, 3f));
        Assert.InRange(popup.rotatingBackground!.transform.localEulerAngles.Z, 170f, 190f);
        game.Host.StepSeconds(3.2f);
        // 3 + 3.2 seconds is past the six-second turn. The remainder is taken because a full turn
        // may read as 360 or as 0.
        Assert.InRange(popup.rotatingBackground.transform.localEulerAngles.Z % 360f, 0f, 1f);
        Assert.True(UIController.IsPopupOpened);

        game.Tap(popup.tapToContinueButton!);
        game.Host.StepSeconds(UINewGunPopup.CLOSE_FADE_TIME + 0.05f);
        Assert.False(EngineObject.Exists(popup));
        Assert.False(UIController.IsPopupOpened);
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void Without_stars_the_burst_turns_right_after_the_name_pops_in()
    {
        var (game, parts) = Open(stars: 0);
        using var _ = game;
        var started = Timeline(game, parts.Popup, 1f);
        // With three stars the turn comes about 0.3 seconds after the name, 0.85 - 0.55; without
        // them that gap must vanish.
        Assert.InRange(started["turn"] - started["name"], 0f, 2 * game.Host.DefaultDelta);
    }

    [Fact]
    public void Closing_during_the_sequence_ends_it_with_the_object()
    {
        var (game, parts) = Open(stars: 3);
        using var _ = game;
        // Falls between the gun at 0.45 and the name at 0.55, so steps are still pending when the
        // popup closes.
        game.Host.StepSeconds(0.5f);
        parts.Popup.ClosePopup();
        // Outlasts the rest of the sequence and the six-second turn, so a step that touched the
        // destroyed popup would have logged an error.
        game.Host.StepSeconds(7f);
        Assert.False(EngineObject.Exists(parts.Popup));
        Assert.Empty(game.Logs.LinesAt(LogLevel.Error));
    }

    /// <summary>
    /// Seconds still to step to be a given time into the turn: a start at 0.85, now at 1 and a
    /// target of 3 give 2.85.
    /// </summary>
    private static float BurstTimeFrom(float turnStart, float now, float into) => turnStart + into - now;
}
