/*
 * Takes one floating text through its life on a headless host: spawned, retitled, risen, switched
 * off and handed out again. Tween and the templates are set up before the controller's Init, and
 * the captured log holds the errors for a broken case and an unknown kind.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class FloatingTextTests
{
    [Fact]
    public void A_text_of_a_kind_shows_rises_and_goes_back_to_its_pool_and_unknown_kinds_are_reported()
    {
        using var host = new HeadlessHost();
        using var logs = new LogCapture();
        new GameObject("Tween").AddComponent<Tween>().Init(300, 30, 20, false);
        FloatingTextTemplates.Register();
        var controller = new GameObject("Floating Texts").AddComponent<FloatingTextController>();
        // This case has a name but no template; it must be reported and skipped without stopping
        // the "Damage" kind from working.
        controller.floatingTextCases = [.. FloatingTextTemplates.Cases(), new FloatingTextController.FloatingTextCase { name = "Broken" }];
        controller.Init();

        var text = FloatingTextController.SpawnFloatingText("Damage", "12", new Vector3(1, 2, 30), Quaternion.Identity, 1f, Color.white)!;
        Assert.Equal("12", text.Text);
        text.Text = "15";
        host.StepSeconds(0.5f);
        // Spawned at height 2, so half a second must lift it by more than 0.5.
        Assert.True(text.transform.position.Y > 2.5f);
        Assert.Equal("15", text.Text);
        host.StepSeconds(0.6f);
        Assert.False(text.gameObject.activeSelf);
        // Getting the same instance back shows that the text returned to its pool at 1.1 seconds,
        // not merely that it was hidden.
        Assert.Same(text, FloatingTextController.SpawnFloatingText("Damage", "3", Vector3.Zero, Quaternion.Identity, 1f, Color.white));

        Assert.Null(FloatingTextController.SpawnFloatingText("Heal", "1", Vector3.Zero, Quaternion.Identity, 1f, Color.white));
        Assert.Equal(
            ["[Floating Text]: The floating text kind 'Broken' has no name or no template and is skipped.",
             "[Floating Text]: There is no floating text of the kind 'Heal'."],
            logs.LinesAt(LogLevel.Error));
    }
}
