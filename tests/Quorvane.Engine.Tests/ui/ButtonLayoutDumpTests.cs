/*
 * Checks the JSON account of tappable buttons, first as the string `Describe` returns and then as
 * the file kept between `Start` and `Stop`. Each test builds a small canvas with `UiFixture` and
 * runs host frames before looking at the result. The running state is static and outlives a test's
 * fixture, so a test that leaves the dump running would affect the next one.
 */
using System.Numerics;
using System.Text.Json;

namespace Quorvane.Engine.Tests;

public class ButtonLayoutDumpTests
{
    [Fact]
    public void Lists_only_the_buttons_a_tap_would_reach_in_window_pixels_from_the_top_left()
    {
        // A 540x960 window under a 1080x1920 reference canvas: half a unit a pixel.
        using var ui = new UiFixture(540, 960);
        // Box centres count from the parent's lower-left corner, so (100, 50) puts the label
        // exactly over its 200x100 button. A tap therefore lands on the label first, and the
        // button must still count as reachable.
        Button Add(string name, Vector2 center)
        {
            var image = UiFixture.Box(ui.Root, name, center, new Vector2(200f, 100f));
            UiFixture.Box(image, "Label", new Vector2(100f, 50f), new Vector2(200f, 100f)).gameObject.AddComponent<Text>().text = name.ToUpperInvariant();
            return image.gameObject.AddComponent<Button>();
        }
        // Spans 440..640 by 1550..1650 units. Halved, the left edge is 220 pixels, and the top
        // edge is (1920 - 1650) / 2 = 135 pixels down.
        Add("Open", new Vector2(540f, 1600f));
        Add("Off", new Vector2(540f, 1300f)).interactable = false;
        Add("Shrunk", new Vector2(540f, 1000f)).transform.localScale = Vector3.Zero;
        Add("Inactive", new Vector2(540f, 700f)).gameObject.SetActive(false);
        Add("Covered", new Vector2(540f, 400f));
        // Added last, so it is drawn over "Covered" and takes its taps. It spans 250..550 units in
        // height and stays clear of "Inactive", which starts at 650.
        UiFixture.Box(ui.Root, "Popup", new Vector2(540f, 400f), new Vector2(600f, 300f));
        ui.Host.Step();

        using var doc = JsonDocument.Parse(ButtonLayoutDump.Describe());
        var buttons = doc.RootElement.GetProperty("buttons");
        var open = Assert.Single(buttons.EnumerateArray());
        Assert.Equal("Open", open.GetProperty("name").GetString());
        Assert.Equal("Root/Open", open.GetProperty("path").GetString());
        Assert.Equal("OPEN", open.GetProperty("text").GetString());
        // Centre (540, 1600) reference units up from the bottom: (270, 160) pixels down from the top.
        Assert.Equal(new[] { 220f, 135f, 100f, 50f },
            new[] { "x", "y", "w", "h" }.Select(k => open.GetProperty(k).GetSingle()));
        Assert.Equal(540, doc.RootElement.GetProperty("width").GetInt32());
        Assert.Contains(doc.RootElement.GetProperty("canvases").EnumerateArray(), c => c.GetProperty("name").GetString() == "Root");
    }

    [Fact]
    public void Started_it_keeps_the_file_up_to_date_and_stopped_it_leaves_it_alone()
    {
        using var ui = new UiFixture(540, 960);
        var button = UiFixture.Box(ui.Root, "Go", new Vector2(540f, 960f), new Vector2(200f, 100f)).gameObject.AddComponent<Button>();
        string folder = Directory.CreateTempSubdirectory("quorvane-layout-").FullName;
        // Only the outer folder exists here, so the dump has to create "nested" itself.
        string file = Path.Combine(folder, "nested", "layout.json");
        try
        {
            ButtonLayoutDump.Start(file);
            ui.Host.Step();
            // The opening quote matters: it matches the name alone, not the end of the path
            // "Root/Go".
            Assert.Contains("\"Go\"", File.ReadAllText(file));

            // A change reaches the file within a tenth of a second.
            button.interactable = false;
            ui.Host.StepSeconds(0.2f);
            Assert.DoesNotContain("\"Go\"", File.ReadAllText(file));

            // Nothing changed, nothing written: the file is not touched again.
            var written = File.GetLastWriteTimeUtc(file);
            // Lets the clock move on, so that a rewrite would show as a different time stamp.
            Thread.Sleep(20);
            ui.Host.StepSeconds(0.3f);
            Assert.Equal(written, File.GetLastWriteTimeUtc(file));

            ButtonLayoutDump.Stop();
            // A dump still running would list the button again within the next 0.2 seconds.
            button.interactable = true;
            ui.Host.StepSeconds(0.2f);
            Assert.DoesNotContain("\"Go\"", File.ReadAllText(file));
            Assert.False(ButtonLayoutDump.IsRunning);
        }
        finally
        {
            // Stops before the folder is deleted, also when an assertion failed midway. After a
            // passing run this is the second `Stop` in a row.
            ButtonLayoutDump.Stop();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_file_that_cannot_be_made_is_one_error_line_and_no_dump()
    {
        using var ui = new UiFixture(540, 960);
        using var log = new LogCapture();
        // This creates a real file, so no directory can exist at that path and the write below it
        // must fail.
        string blocker = Path.GetTempFileName();
        try
        {
            ButtonLayoutDump.Start(Path.Combine(blocker, "layout.json"));
            ui.Host.Step();
            Assert.False(ButtonLayoutDump.IsRunning);
            var line = Assert.Single(log.LinesAt(LogLevel.Error));
            Assert.StartsWith("[Layout]: Could not write ", line);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
