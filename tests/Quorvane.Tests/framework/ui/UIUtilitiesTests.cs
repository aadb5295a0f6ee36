/*
 * Checks the interface helpers: screen shape and size, button clicks from code, event triggers,
 * scale and fade animations, and the opaque band of the swap overlay. The tests are independent of
 * each other and share only the `TweenHost`, which steps frames for delayed clicks and animations
 * and collects log lines. Screen size, dpi and the current event system are static, so a test sets
 * them before it calls the helper that reads them.
 */
using System.Numerics;

namespace Quorvane.Tests;

public sealed class UIUtilitiesTests : IDisposable
{
    private readonly TweenHost tweens = new();

    public void Dispose() => tweens.Dispose();

    /// <summary>
    /// The limit is 1080 / 1920 = 0.5625, and 900 by 1600 has the same ratio. One pixel more, 1081
    /// by 1920, already counts as wide. Both helpers must agree, as one picks layouts and the other
    /// the scaler's match value.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(900, 1600, false)]
    [InlineData(1081, 1920, true)]
    [InlineData(1536, 2048, true)]
    public void Exactly_nine_by_sixteen_is_not_wide(int width, int height, bool wide)
    {
        Screen.SetSize(width, height);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var scaler = new GameObject("Scaler").AddComponent<CanvasScaler>();
        UIUtils.MatchSize(scaler);
        Assert.Equal(wide, UIUtils.IsWideScreen(camera));
        Assert.Equal(wide ? 1f : 0f, scaler.matchWidthOrHeight);
    }

    /// <summary>
    /// The diagonal of 1080 by 1920 is about 2202.9 pixels, and 2202.9 / 96 = 22.947 inches. Zero
    /// and negative dpi use the same 96, which also avoids a division by zero.
    /// </summary>
    [Theory]
    [InlineData(96f, 1080, 1920, 22.9469f)]
    [InlineData(0f, 1080, 1920, 22.9469f)]
    [InlineData(-5f, 960, 960, 14.1421f)]
    [InlineData(480f, 1080, 1920, 4.5894f)]
    public void An_unknown_dpi_counts_as_96(float dpi, int width, int height, float inches)
    {
        Screen.SetSize(width, height);
        Screen.dpi = dpi;
        Assert.Equal(inches, UIUtils.GetDeviceDiagonalSizeInInches(), 3);
        Screen.dpi = 96f;
    }

    [Fact]
    public void ClickButton_selects_now_clicks_next_frame_and_each_click_clears_its_selection_later()
    {
        var events = new GameObject("EventSystem");
        // The selection is kept on `EventSystem.current`, so one has to exist before the button is
        // clicked.
        events.AddComponent<EventSystem>();
        var root = new GameObject("Canvas");
        UIBuild.ScreenCanvas(root, 0);
        var button = UIBuild.Button(root.transform, "Button", "OK", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 100f), Color.white);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        button.ClickButton();
        Assert.Same(button.gameObject, EventSystem.current!.currentSelectedGameObject);
        // The selection is there but no click yet: the click waits for a frame to pass.
        Assert.Equal(0, clicks);
        tweens.Step(0.05f);
        tweens.Step(0.05f);
        Assert.Equal(1, clicks);
        button.ClickButton();
        tweens.Step(0.05f);
        tweens.Step(0.05f);
        Assert.Equal(2, clicks);
        tweens.Host.StepSeconds(0.11f, 0.05f);
        Assert.Null(EventSystem.current.currentSelectedGameObject);
    }

    [Fact]
    public void AddEvent_appends_an_entry_per_call_and_every_listener_runs()
    {
        var go = new GameObject("Target");
        var seen = new List<int>();
        go.AddEvent(EventTriggerType.PointerDown, _ => seen.Add(1));
        // The overload for a transform must reach the same `EventTrigger` component, which is why
        // one trigger ends up with two entries.
        go.transform.AddEvent(EventTriggerType.PointerDown, _ => seen.Add(2));
        var trigger = go.GetComponent<EventTrigger>()!;
        Assert.Equal(2, trigger.triggers.Count);
        trigger.OnPointerDown(new PointerEventData(null));
        Assert.Equal([1, 2], seen);
    }

    [Fact]
    public void A_show_animation_called_twice_runs_only_the_second_callback_and_immediately_calls_back_synchronously()
    {
        var element = new GameObject("Element");
        var scale = new UIScaleAnimation(element);
        var fade = new UIFadeAnimation(element);
        var calls = new List<string>();
        scale.Show(1.1f, 0.3f, 0f, false, () => calls.Add("scale 1"));
        fade.Show(0.3f, 0f, false, () => calls.Add("fade 1"));
        tweens.Step(0.1f);
        // The second call comes 0.1 s into a 0.3 s animation, so it has to stop the running one
        // and drop its callback.
        scale.Show(1.1f, 0.3f, 0f, false, () => calls.Add("scale 2"));
        fade.Show(0.3f, 0f, false, () => calls.Add("fade 2"));
        tweens.Host.StepSeconds(0.5f, 0.05f);
        // The names are sorted because the order in which the two animations finish is not part of
        // the check.
        Assert.Equal(["fade 2", "scale 2"], calls.OrderBy(c => c).ToArray());
        Assert.Equal(Vector3.One, element.transform.localScale);
        Assert.Equal(1f, fade.CanvasGroup!.alpha);

        scale.Hide(1.1f, 0.3f, 0f, true, () => calls.Add("hidden now"));
        // Nothing is stepped after the call, so the callback must have run before `Hide` returned.
        Assert.Equal("hidden now", calls[^1]);
        Assert.Equal(Vector3.Zero, element.transform.localScale);
    }

    [Fact]
    public void Animations_without_a_target_log_and_still_call_back()
    {
        bool scaled = false, faded = false;
        // The casts choose the constructor overload, which a bare null would leave open. The
        // callback must still come, or code that waits for it would hang.
        new UIScaleAnimation((Transform?)null).Show(onCompleted: () => scaled = true);
        new UIFadeAnimation((GameObject?)null).Hide(onCompleted: () => faded = true);
        Assert.True(scaled && faded);
        Assert.Equal(
            ["Transform value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor.",
             "CanvasGroup value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor."],
            tweens.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void The_swap_overlay_band_spans_the_opaque_keys_or_the_whole_height()
    {
        static Gradient WithAlphas(params (float alpha, float time)[] keys)
        {
            var g = new Gradient();
            // The single black colour key only fills the required argument; the band depends on
            // the alpha keys alone.
            g.SetKeys([new GradientColorKey(Color.black, 0f)], Array.ConvertAll(keys, k => new GradientAlphaKey(k.alpha, k.time)));
            return g;
        }
        // Fully opaque keys at 0.25 and 0.75 bound the band.
        Assert.Equal((0.25f, 0.75f), SwapOverlayPanel.OpaqueBand(WithAlphas((0f, 0f), (1f, 0.25f), (1f, 0.75f), (0f, 1f))));
        // An alpha of 0.5 is not opaque, so the whole height is used and nothing is logged.
        Assert.Equal((0f, 1f), SwapOverlayPanel.OpaqueBand(WithAlphas((0f, 0f), (0.5f, 1f))));
        Assert.Empty(tweens.Logs.Lines);
        // One opaque key gives a band with no height, so the whole height is used again, this time
        // with a warning.
        Assert.Equal((0f, 1f), SwapOverlayPanel.OpaqueBand(WithAlphas((0f, 0f), (1f, 0.5f), (0f, 1f))));
        Assert.Single(tweens.Logs.LinesAt(LogLevel.Warning));
    }
}
