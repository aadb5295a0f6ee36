/*
 * Steps the level label through hiding and showing, checking its scale and visibility at chosen
 * moments. The game is booted and the loading screen awaited first, so that the label starts at
 * rest at full scale.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class LevelNumberTextTests
{
    /// <summary>The number and the pill behind it come and go together.</summary>
    private static bool Visible(UILevelNumberText label)
    {
        bool text = label.GetComponentInChildren<Text>(true)!.enabled;
        Assert.Equal(text, label.GetComponent<Image>()!.enabled);
        return text;
    }

    [Fact]
    public void The_label_swells_out_over_half_a_second_hides_at_once_when_told_and_a_show_takes_back_a_scale_out()
    {
        using var game = new GameHost().Boot();
        var host = game.Host;
        Assert.True(host.StepUntil(() => GameObject.Find(LoadingScreenTemplate.NAME) is null));
        host.StepSeconds(1f);
        var label = UILevelNumberText.Instance!;
        Assert.True(label.IsShown && Visible(label));
        Assert.Equal(1f, label.transform.localScale.X, 3);

        UILevelNumberText.Hide();
        host.StepSeconds(0.1f);
        Assert.True(label.transform.localScale.X > 1f, "it swells before it shrinks");
        host.StepSeconds(0.3f);
        Assert.True(label.IsShown && Visible(label), "still scaling out");
        // The steps add up to 0.1 + 0.3 + 0.2 = 0.6 s, just past the half second; at 0.4 s the
        // label still had to be visible.
        host.StepSeconds(0.2f);
        Assert.False(label.IsShown || Visible(label));

        UILevelNumberText.Show();
        host.StepSeconds(0.6f);
        Assert.Equal(1f, label.transform.localScale.X, 3);
        UILevelNumberText.Hide(immediately: true);
        Assert.False(label.IsShown || Visible(label));

        UILevelNumberText.Show(immediately: true);
        UILevelNumberText.Hide();
        host.StepSeconds(0.2f);
        // This Show comes 0.2 s into a scale-out. The full second that follows outlasts the rest
        // of it, so a hide that was not cancelled would show up as a hidden or shrunken label.
        UILevelNumberText.Show();
        host.StepSeconds(1f);
        Assert.True(label.IsShown && Visible(label));
        Assert.Equal(Vector3.One, label.transform.localScale);
    }
}
