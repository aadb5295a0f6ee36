/*
 * Checks two overlay panels, one that sweeps across the screen and one that fades, through the
 * static `Overlay` calls. `Controller` builds a canvas with a panel object, lets the test add its
 * panel component and then runs `UIController.Init`, which makes that panel `Overlay.Panel`. Each
 * test then shows and hides the overlay, stepping a little past each duration before it reads the
 * end state.
 */
using System.Numerics;

namespace Quorvane.Tests;

public sealed class OverlayPanelTests : IDisposable
{
    private readonly TweenHost tweens = new();

    public void Dispose() => tweens.Dispose();

    /// <summary>
    /// The callback must add and fill in the panel before `Init`, since that is when the controller
    /// picks it up and the panel prepares itself from its fields.
    /// </summary>
    private static UIController Controller(Action<GameObject> addPanel)
    {
        var root = new GameObject("UI Controller");
        UIBuild.ScreenCanvas(root, 0);
        var controller = root.AddComponent<UIController>();
        var panel = UIBuild.Stretched(root.transform, "Overlay").gameObject;
        UIBuild.PageCanvas(panel, 999);
        addPanel(panel);
        controller.Init();
        return controller;
    }

    [Fact]
    public void A_sweep_without_an_opaque_key_is_screen_tall_and_passes_from_above_through_the_centre_to_below()
    {
        // The size has to be set before the controller starts, because the sweep takes its height
        // from the screen: 1920 here, with a width of 1090 for a screen of 1080.
        Screen.SetSize(1080, 1920);
        SwapOverlayPanel? swap = null;
        Controller(go =>
        {
            swap = go.AddComponent<SwapOverlayPanel>();
            swap.image = new GameObject("Sweep", go.transform).AddComponent<RawImage>();
        });
        Assert.Same(swap, Overlay.Panel);
        var rt = swap!.image!.rectTransform;
        Assert.Equal(new Vector2(1090f, 1920f), swap.Size);
        Assert.Equal(Vector2.Zero, swap.Center);
        Assert.Equal(new Vector2(0f, 1920f), rt.anchoredPosition);
        Assert.Equal((1, 100), (swap.image.texture!.width, swap.image.texture.height));
        Assert.False(swap.gameObject.GetComponent<Canvas>()!.enabled);

        var calls = new List<string>();
        Overlay.Show(0.5f, () => calls.Add("covered"));
        // Stepping 0.6 s for a 0.5 s sweep leaves a margin, so the position is the exact end
        // value.
        tweens.Host.StepSeconds(0.6f, 0.1f);
        Assert.Equal(Vector2.Zero, rt.anchoredPosition);
        Overlay.Hide(0.5f, () => calls.Add("uncovered"));
        tweens.Host.StepSeconds(0.6f, 0.1f);
        // Hiding continues downwards and does not return the way it came: from 1920 through 0 to
        // -1920.
        Assert.Equal(new Vector2(0f, -1920f), rt.anchoredPosition);
        Assert.Equal(["covered", "uncovered"], calls);
        Assert.False(swap.gameObject.GetComponent<Canvas>()!.enabled);
    }

    [Fact]
    public void A_fade_panel_starts_clear_and_shows_its_loading_object_only_while_covering()
    {
        FadeOverlayPanel? fade = null;
        var loading = new GameObject("Spinner");
        Controller(go =>
        {
            fade = go.AddComponent<FadeOverlayPanel>();
            fade.loadingObject = loading;
        });
        Assert.Equal(0f, fade!.CanvasGroup!.alpha);
        Assert.False(loading.activeSelf);

        // The third argument asks for the loading object, which must appear with the call and not
        // when the fade ends.
        Overlay.Show(0.3f, null, true);
        Assert.True(loading.activeSelf);
        tweens.Host.StepSeconds(0.4f, 0.1f);
        Assert.Equal(1f, fade.CanvasGroup.alpha);
        Overlay.Hide(0.3f, null);
        tweens.Host.StepSeconds(0.4f, 0.1f);
        Assert.Equal(0f, fade.CanvasGroup.alpha);
        Assert.False(loading.activeSelf);
    }
}
