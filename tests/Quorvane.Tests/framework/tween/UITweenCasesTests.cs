/*
 * Runs the UI tweens through the shared kind checks, then tests the anchored shake separately. The
 * theories pass a kind name to Start, which prepares an object with known values and returns the
 * tween, a reader for the property, and its expected halfway and final values. The checks step the
 * host and compare, or destroy the object partway.
 */
using System.Numerics;

namespace Quorvane.Tests;

public sealed class UITweenCasesTests : IDisposable
{
    private readonly TweenHost tweens = new();

    public void Dispose() => tweens.Dispose();

    /// <summary>
    /// These names must match the arms in Start; "fill" has none of its own and is served by the
    /// default arm.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "anchored", "arc", "size", "group", "color", "fade", "fill", "font" };

    private static (TweenCase tween, Func<object> read, object half, object end) Start(string kind, GameObject go)
    {
        var image = go.GetOrAddComponent<Image>();
        var rect = image.rectTransform;
        rect.anchoredPosition = new Vector2(10f, 20f);
        rect.sizeDelta = new Vector2(100f, 100f);
        image.color = new Color(0f, 0f, 0f, 1f);
        image.fillAmount = 0f;
        var group = go.GetOrAddComponent<CanvasGroup>();
        group.alpha = 1f;
        var text = new GameObject("Label").AddComponent<Text>();
        // The label is a child of the tested object, so destroying that object takes the text with
        // it and the "font" kind can join the destruction check.
        text.transform.SetParent(go.transform);
        text.fontSize = 20f;
        // The curve is zero at both ends and 8 in the middle, so it lifts the halfway Y from 30 to
        // 38 and leaves the end position alone.
        var lift = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 8f), new Keyframe(1f, 0f));
        // Halfway values are the mean of start and end, with a few twists: font size gives 25.5
        // and is expected as a whole 26, size ignores the Z of 7, and fade changes alpha while the
        // colour stays black.
        return kind switch
        {
            "anchored" => (rect.DOAnchoredPosition(new Vector2(30f, 40f), 1f), () => rect.anchoredPosition, new Vector2(20f, 30f), new Vector2(30f, 40f)),
            "arc" => (rect.DOAnchoredPositionWithVerticalOffset(new Vector2(30f, 40f), lift, 1f), () => rect.anchoredPosition, new Vector2(20f, 38f), new Vector2(30f, 40f)),
            "font" => (text.DOFontSize(31, 1f), () => text.fontSize, 26f, 31f),
            "size" => (rect.DOSize(new Vector3(200f, 50f, 7f), 1f), () => rect.sizeDelta, new Vector2(150f, 75f), new Vector2(200f, 50f)),
            "group" => (group.DOFade(0f, 1f), () => group.alpha, 0.5f, 0f),
            "color" => (image.DOColor(new Color(1f, 1f, 1f, 1f), 1f), () => image.color, new Color(0.5f, 0.5f, 0.5f, 1f), Color.white),
            "fade" => (image.DOFade(0f, 1f), () => image.color, new Color(0f, 0f, 0f, 0.5f), new Color(0f, 0f, 0f, 0f)),
            _ => (image.DOFillAmount(1f, 1f), () => image.fillAmount, 0.5f, 1f),
        };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_UI_tween_moves_its_property_from_the_value_at_creation_to_the_exact_result(string kind)
        => TweenKindChecks.RunsFromItsValueAtCreationToTheExactResult(tweens, kind, Start);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_UI_tween_whose_object_is_destroyed_ends_without_its_callback(string kind)
        => TweenKindChecks.EndsWithoutItsCallbackWhenItsObjectIsDestroyed(tweens, kind, Start);

    [Fact]
    public void An_anchored_shake_stays_within_its_magnitude_and_settles_back()
    {
        var image = new GameObject("Badge").AddComponent<Image>();
        image.rectTransform.anchoredPosition = new Vector2(10f, 20f);
        image.DOAnchoredPositionShake(5f, 0.5f);
        tweens.Host.StepFrames(1, 0.25f);
        // Halfway through, the offset may be anything up to the magnitude, so the test bounds the
        // distance instead of naming a position.
        Assert.True(Vector2.Distance(new Vector2(10f, 20f), image.rectTransform.anchoredPosition) <= 5f);
        // These steps take the time to 0.75, past the 0.5-second duration, after which the
        // position must equal the starting one exactly.
        tweens.Host.StepFrames(2, 0.25f);
        Assert.Equal(new Vector2(10f, 20f), image.rectTransform.anchoredPosition);
    }
}
