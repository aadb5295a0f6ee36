/*
 * Checks WorldDrawList, which gathers the text labels and world-space canvases the camera can see
 * into one list ordered from farthest to nearest. A test opens a UiFixture for a 540 by 960
 * screen, makes a camera, places labels and bars, calls WorldDrawList.Build and reads the static
 * Entries. An entry has either a label or a canvas layer, and Names reduces both kinds to object
 * names so order and culling can be compared as text. Build must run again after the camera moves,
 * because Entries describes the view at the time of the last call. Placement, which gives a
 * label's world matrix, is also checked directly.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class WorldDrawListTests
{
    /// <summary>
    /// The field of view is fixed at 60 degrees because the positions in Places are chosen for it.
    /// Tests that need another viewpoint move the camera afterwards, through the returned object or
    /// Camera.main.
    /// </summary>
    private static Camera NewCamera()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.fieldOfView = 60f;
        return camera;
    }

    private static TextLabel NewLabel(string name, Vector3 position, string text = "120")
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var label = go.AddComponent<TextLabel>();
        label.text = text;
        label.fontSize = 0.5f;
        return label;
    }

    /// <summary>
    /// A size of 100 by 20 at a scale of 0.01 makes a bar 1 unit wide and 0.2 high in the world.
    /// The stretched Image gives the canvas something to draw, and Names relies on it being a
    /// direct child of the canvas.
    /// </summary>
    private static Canvas NewWorldCanvas(string name, Vector3 position, int order = 0)
    {
        var canvas = UiFixture.NewCanvas(name, null, order);
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.rectTransform.sizeDelta = new Vector2(100f, 20f);
        canvas.transform.localScale = new Vector3(0.01f);
        canvas.transform.position = position;
        new GameObject("Fill", canvas.transform).AddComponent<Image>().rectTransform.Stretch();
        return canvas;
    }

    private static string Names()
    {
        var names = new List<string>();
        // A canvas entry has no label, so its name is reached from its first graphic, the Fill
        // image, up to the parent canvas object.
        foreach (var e in WorldDrawList.Entries) names.Add(e.label?.gameObject.name ?? e.layer![0].graphic.transform.parent!.gameObject.name);
        return string.Join(" ", names);
    }

    /// <summary>
    /// The sorting orders 100 and -100 are set against the depths: obeying them would swap the two
    /// bars. Depth alone gives 50, 40, 20, 8, 5, with labels and canvases mixed in one sequence.
    /// The Hud box belongs to the screen canvas and must not appear among the names.
    /// </summary>
    [Fact]
    public void Labels_and_world_canvases_are_drawn_farthest_first_whatever_their_sorting_order_and_screen_canvases_stay_out()
    {
        using var ui = new UiFixture(540, 960);
        NewCamera();
        NewLabel("near-label", new Vector3(0f, 0f, 5f));
        NewWorldCanvas("far-bar", new Vector3(0.5f, 0f, 50f), order: 100);
        NewLabel("far-label", new Vector3(-0.5f, 0f, 40f));
        NewWorldCanvas("near-bar", new Vector3(0f, 0.5f, 8f), order: -100);
        NewLabel("middle-label", new Vector3(0f, -0.5f, 20f));
        UiFixture.Box(ui.Root, "Hud", new Vector2(540f, 960f), new Vector2(10f));

        WorldDrawList.Build();

        Assert.Equal("far-bar far-label middle-label near-bar near-label", Names());
        for (int i = 1; i < WorldDrawList.Entries.Count; i++)
            Assert.True(WorldDrawList.Entries[i - 1].depth >= WorldDrawList.Entries[i].depth);
        // The screen canvas is drawn after the 3D pass, over everything.
        Assert.False(CanvasLayout.Layers[^1].isWorldSpace);

        // Moving the camera past some of them turns the order round.
        Camera.main!.transform.position = new Vector3(0f, 0f, 60f);
        // Half a turn about Y makes the camera look back along -z from z = 60. The depths become
        // 55, 52, 40, 20 and 10 for near-label, near-bar, middle-label, far-label and far-bar,
        // which is the earlier order reversed.
        Camera.main.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        WorldDrawList.Build();
        Assert.Equal("near-label near-bar middle-label far-label far-bar", Names());
    }

    /// <summary>
    /// With a 60 degree vertical view on a 540 by 960 screen, the view at depth 10 reaches about
    /// 5.8 units up and 3.2 to the side. So y = 25 and x = 40 are well outside. At x = 3.6 the
    /// centre is outside, but a bar 1 unit wide begins at 3.1 and still shows, so culling has to
    /// use the extent and not the point.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Places => new()
    {
        { "ahead", 0f, 0f, 30f, true },
        { "just inside the far plane", 0f, 0f, 399f, true },
        { "past the far plane", 0f, 0f, 460f, false },
        { "behind the camera", 0f, 0f, -6f, false },
        { "beside the view", 40f, 0f, 10f, false },
        { "above the view", 0f, 25f, 10f, false },
        { "its point just off the side, its edge still in view", 3.6f, 0f, 10f, true },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Only_what_the_camera_can_see_is_listed(string place, float x, float y, float z, bool listed)
    {
        using var ui = new UiFixture(540, 960);
        NewCamera();
        NewLabel("label", new Vector3(x, y, z));
        NewWorldCanvas("bar", new Vector3(x, y, z));

        WorldDrawList.Build();

        Assert.True(listed == WorldDrawList.Entries.Any(e => e.label is not null), place + ": label");
        Assert.True(listed == WorldDrawList.Entries.Any(e => e.layer is not null), place + ": canvas");
        // A culled world canvas must be missing from CanvasLayout.Layers too, not just from the
        // draw list.
        Assert.Equal(listed, CanvasLayout.Layers.Any(l => l.isWorldSpace));
    }

    /// <summary>
    /// The bars reach 0.5 to each side of their centre, so the one at x = 5 starts at 4.5, beyond
    /// the 2.8 limit. A perspective view would be about 97 units wide to each side at depth 300 and
    /// would show it, which is why that bar is placed so far away.
    /// </summary>
    [Fact]
    public void An_orthographic_view_keeps_its_width_at_every_distance()
    {
        using var ui = new UiFixture(540, 960);
        var camera = NewCamera();
        camera.orthographic = true;
        camera.orthographicSize = 5f;
        // Half the view is 5 * 540 / 960 = 2.8 wide, near or far.
        NewWorldCanvas("near-inside", new Vector3(2.5f, 0f, 2f));
        NewWorldCanvas("far-inside", new Vector3(-2.5f, 4.8f, 300f));
        NewWorldCanvas("far-outside", new Vector3(5f, 0f, 300f));

        WorldDrawList.Build();

        Assert.Equal("far-inside near-inside", Names());
    }

    /// <summary>
    /// The five labels share one visible point, so position cannot explain a missing one. Empty
    /// text, zero alpha, a disabled component and an inactive object must each be enough to leave a
    /// label out.
    /// </summary>
    [Fact]
    public void Labels_that_show_nothing_are_left_out()
    {
        using var ui = new UiFixture(540, 960);
        NewCamera();
        NewLabel("empty", new Vector3(0f, 0f, 10f), text: "");
        NewLabel("clear", new Vector3(0f, 0f, 10f)).alpha = 0f;
        NewLabel("off", new Vector3(0f, 0f, 10f)).enabled = false;
        NewLabel("hidden", new Vector3(0f, 0f, 10f)).gameObject.SetActive(false);
        NewLabel("shown", new Vector3(0f, 0f, 10f));

        WorldDrawList.Build();

        Assert.Equal("shown", Names());
    }

    [Fact]
    public void A_label_behind_a_body_lies_wholly_behind_its_front_face_so_the_depth_test_hides_it()
    {
        using var ui = new UiFixture(540, 960);
        var camera = NewCamera();
        camera.transform.position = new Vector3(0f, 6f, -8f);
        camera.transform.LookAt(new Vector3(0f, 1f, 10f));
        // A wall 4 m wide and 3 m high whose front face is 9.5 m down the road, and a label 5 m behind it.
        var wallCentre = new Vector3(0f, 1.5f, 10f);
        var wallHalf = new Vector3(2f, 1.5f, 0.5f);
        var label = NewLabel("behind", new Vector3(0f, 1.5f, 15f), "45");
        label.offset = new Vector3(0f, 0.2f, 0f);

        WorldDrawList.Build();

        var entry = Assert.Single(WorldDrawList.Entries);
        var view = camera.worldToCameraMatrix;
        // View-space Z grows with distance here. The front face's centre comes to about 18.1 and
        // the label's plane to about 23.3, so the 4 units asked for below leave room for the tilt
        // of the camera.
        float front = Vector3.Transform(wallCentre - new Vector3(0f, 0f, wallHalf.Z), view).Z;
        // The letters' box, one unit per letter height, two letters long, round the label's point.
        foreach (var corner in new[] { new Vector2(-1.2f, -0.6f), new Vector2(1.2f, -0.6f), new Vector2(-1.2f, 0.6f), new Vector2(1.2f, 0.6f) })
        {
            var world = Vector3.Transform(new Vector3(corner, 0f), entry.toWorld);
            Assert.True(Vector3.Transform(world, view).Z > front + 4f);
            // The wall's front face covers the corner on screen: the ray from the eye meets it first.
            var eye = camera.transform.position;
            var dir = world - eye;
            // t is the fraction of the way from the eye to the corner at which the ray meets the
            // plane z = 9.5. For the label's own point it is 17.5 / 23 = 0.76, which puts the hit
            // at a height of about 2.7, inside the wall's 0 to 3.
            float t = (wallCentre.Z - wallHalf.Z - eye.Z) / dir.Z;
            var hit = eye + dir * t;
            Assert.InRange(hit.X, -wallHalf.X, wallHalf.X);
            Assert.InRange(hit.Y, wallCentre.Y - wallHalf.Y, wallCentre.Y + wallHalf.Y);
        }
    }

    /// <summary>
    /// The matrix rows hold the label's right axis, up axis and position. Both axes have length
    /// 1.5, the font size 0.75 times the object's scale 2. The offset is added unscaled: 1 + 1
    /// gives a height of 2, where a scaled offset would give 3.
    /// </summary>
    [Fact]
    public void A_label_faces_the_camera_upright_or_turns_with_its_object_at_its_letter_height()
    {
        using var ui = new UiFixture(540, 960);
        var camera = NewCamera();
        camera.transform.position = new Vector3(0f, 5f, -5f);
        camera.transform.LookAt(new Vector3(0f, 0f, 5f));
        var label = NewLabel("gate", new Vector3(2f, 1f, 10f));
        label.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        label.transform.localScale = new Vector3(2f);
        label.fontSize = 0.75f;
        label.offset = new Vector3(0f, 1f, 0f);

        var billboard = WorldDrawList.Placement(label, camera.transform);
        AssertNear(camera.transform.right * 1.5f, new Vector3(billboard.M11, billboard.M12, billboard.M13));
        AssertNear(camera.transform.up * 1.5f, new Vector3(billboard.M21, billboard.M22, billboard.M23));
        AssertNear(new Vector3(2f, 2f, 10f), billboard.Translation);

        label.facing = TextLabelFacing.Object;
        var fixedToObject = WorldDrawList.Placement(label, camera.transform);
        AssertNear(label.transform.right * 1.5f, new Vector3(fixedToObject.M11, fixedToObject.M12, fixedToObject.M13));
        // The object is turned about Y only, so its up axis is still the world's Y even though its
        // right axis has changed.
        AssertNear(Vector3.UnitY * 1.5f, new Vector3(fixedToObject.M21, fixedToObject.M22, fixedToObject.M23));
    }

    [Fact]
    public void Building_the_list_for_fifty_labels_and_twenty_bars_allocates_nothing()
    {
        using var ui = new UiFixture(540, 960);
        NewCamera();
        for (int i = 0; i < 50; i++) NewLabel("label", new Vector3(i % 5 - 2f, 1f, 5f + i));
        for (int i = 0; i < 20; i++) NewWorldCanvas("bar", new Vector3(i % 4 - 2f, 2f, 6f + i * 2f));
        for (int i = 0; i < 10; i++) WorldDrawList.Build();
        // Confirms that all 50 labels and 20 bars are in view, since a list that culled most of
        // them would make the allocation check below mean little.
        Assert.Equal(70, WorldDrawList.Entries.Count);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            // The camera advances to z = 9.95, past the nearest labels and bars, so the number of
            // entries varies during the measured builds.
            Camera.main!.transform.position = new Vector3(0f, 0f, i * 0.05f);
            WorldDrawList.Build();
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Compares by distance with a small tolerance, because rotation and scaling leave rounding
    /// errors that exact equality would reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
