/*
 * Checks the enter and exit events of a pointer that moves with no button held. The `Hover`
 * components of a test write to one shared journal, so the order between different objects can be
 * compared as well as the events themselves.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class PointerHoverTests
{
    private sealed class Hover : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// Set by `Listen` right after the component is added. It must be there before the first
        /// host step brings a pointer over the object.
        /// </summary>
        public List<string>? Journal;
        public void OnPointerEnter(PointerEventData e) => Journal!.Add("enter " + name);
        public void OnPointerExit(PointerEventData e) => Journal!.Add("exit " + name);
    }

    private static Hover Listen(Component c, List<string> journal)
    {
        var h = c.gameObject.AddComponent<Hover>();
        h.Journal = journal;
        return h;
    }

    [Fact]
    public void Moving_between_targets_exits_what_was_left_and_enters_what_was_reached_and_the_shared_parent_hears_nothing()
    {
        using var ui = new UiFixture();
        var journal = new List<string>();
        var panel = UiFixture.Box(ui.Root, "Panel", new Vector2(540f, 960f), new Vector2(800f, 400f));
        var left = UiFixture.Box(panel, "Left", new Vector2(200f, 200f), new Vector2(300f, 300f));
        var right = UiFixture.Box(panel, "Right", new Vector2(600f, 200f), new Vector2(300f, 300f));
        Listen(panel, journal);
        Listen(left, journal);
        Listen(right, journal);

        // The panel starts at x 140, so Left spans 190..490 and Right 590..890. This is Left's
        // centre.
        ui.Host.PointerMove(new Vector2(340f, 960f));
        ui.Host.Step();
        // A second frame at rest must not repeat the enters.
        ui.Host.Step();
        // Entering runs from the outermost object inwards, and leaving, checked last, runs the
        // other way.
        Assert.Equal(["enter Panel", "enter Left"], journal);

        journal.Clear();
        ui.Host.PointerMove(new Vector2(740f, 960f));
        ui.Host.Step();
        Assert.Equal(["exit Left", "enter Right"], journal);

        journal.Clear();
        ui.Host.PointerMove(new Vector2(10f, 10f));
        ui.Host.Step();
        Assert.Equal(["exit Right", "exit Panel"], journal);
    }

    [Fact]
    public void A_target_that_goes_away_under_a_still_pointer_hears_its_exit()
    {
        using var ui = new UiFixture();
        var journal = new List<string>();
        var popup = UiFixture.Box(ui.Root, "Popup", new Vector2(540f, 960f), new Vector2(300f, 300f));
        Listen(popup, journal);
        ui.Host.PointerMove(new Vector2(540f, 960f));
        ui.Host.Step();
        // The pointer does not move, so the exit can only come from testing again what lies under
        // it on each frame.
        popup.raycastTarget = false;
        ui.Host.Step();
        Assert.Equal(["enter Popup", "exit Popup"], journal);
    }
}
