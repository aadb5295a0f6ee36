/*
 * Places a world-space canvas in front of a camera and checks its projected rectangle and its
 * place among the canvas layers. The layers come from CanvasLayout.Build, so it runs again before
 * they are read after a move, whereas GetScreenRect is read after a move without a new build.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class WorldCanvasTests
{
    [Fact]
    public void A_world_canvas_follows_its_object_through_the_camera_and_draws_under_screen_canvases()
    {
        using var ui = new UiFixture(1000, 2000);
        new GameObject("Camera").AddComponent<Camera>();
        var bar = UiFixture.NewCanvas("Health Bar", null, 50);
        bar.renderMode = RenderMode.WorldSpace;
        bar.rectTransform.sizeDelta = new Vector2(2f, 0.5f);
        bar.transform.position = new Vector3(0f, 0f, 10f);
        new GameObject("Fill", bar.transform).AddComponent<Image>().rectTransform.Stretch();
        UiFixture.Box(ui.Root, "Hud", new Vector2(540f, 960f), new Vector2(10f));

        CanvasLayout.Build();
        // The bar comes first, and so is drawn under the root canvas, although its sorting order
        // is 50 against 0.
        Assert.True(CanvasLayout.Layers[0].isWorldSpace);
        var onScreen = bar.rectTransform.GetScreenRect();
        Assert.Equal(500f, onScreen.center.X, 2);
        Assert.Equal(1000f, onScreen.center.Y, 2);
        Assert.Equal(4f, onScreen.width / onScreen.height, 2);

        bar.transform.position = new Vector3(0f, 0f, 20f);
        // Twice the distance from the camera halves the projected width.
        Assert.Equal(onScreen.width / 2f, bar.rectTransform.GetScreenRect().width, 2);

        // Behind the camera the bar no longer leads the layers, and a screen canvas comes first.
        bar.transform.position = new Vector3(0f, 0f, -5f);
        CanvasLayout.Build();
        Assert.False(CanvasLayout.Layers[0].isWorldSpace);
    }
}
