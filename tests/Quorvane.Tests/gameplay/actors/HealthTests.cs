/*
 * Tests a health value together with the bar that draws it. Make builds an owner with both, and
 * each test then changes health through HealthBehavior or drives the bar directly. Health changes
 * at once, whereas fades and the trailing mask need the host to be stepped. The CrowdFixture is
 * created first because it provides that host.
 */
using System.Numerics;

namespace Quorvane.Tests;

public class HealthTests
{
    private static HealthBehavior Make(float max, bool hideOnFull = true)
    {
        HealthBehavior health = null!;
        EngineLoop.Construct(() =>
        {
            var go = new GameObject("Owner");
            health = go.AddComponent<HealthBehavior>();
            health.healthbar = HealthbarTemplate.Attach(go.transform, new Vector3(0f, 2f, 0f), Color.green);
        });
        // Both flags are set before Initialise, so the bar follows them from the first change.
        health.ShowOnChange = true;
        health.HideOnFull = hideOnFull;
        health.Initialise(max);
        return health;
    }

    /// <summary>
    /// Being disabled and being invisible are separate: IsDisabled flips as soon as health is full,
    /// while alpha reaches 0 and the object goes inactive only after the fade.
    /// </summary>
    [Fact]
    public void Adding_more_than_is_missing_caps_at_the_maximum_and_fades_the_bar_out()
    {
        using var f = new CrowdFixture();
        var h = Make(10f);
        h.Subtract(4f);
        Assert.False(h.healthbar!.IsDisabled);
        f.Host.StepSeconds(0.4f);
        Assert.Equal(1f, h.healthbar.Alpha);
        Assert.Equal(0.6f, h.healthbar.FillAmount, 4);
        h.Add(100f);
        Assert.Equal(10f, h.CurrentHealth);
        Assert.True(h.IsFull);
        Assert.True(h.healthbar.IsDisabled);
        f.Host.StepSeconds(0.4f);
        Assert.Equal(0f, h.healthbar.Alpha);
        Assert.False(h.healthbar.gameObject.activeSelf);
    }

    [Fact]
    public void Subtracting_to_zero_depletes_and_hides_without_redrawing()
    {
        using var f = new CrowdFixture();
        var h = Make(10f);
        h.Subtract(4f);
        h.Subtract(6f);
        Assert.True(h.IsDepleted);
        Assert.Equal(0f, h.CurrentHealth);
        // The fill stays at the 6 of 10 drawn earlier, because the bar is hidden on depletion
        // without drawing zero.
        Assert.Equal(0.6f, h.healthbar!.FillAmount, 4);
        Assert.True(h.healthbar.IsDisabled);
        h.Subtract(5f);
        Assert.Equal(0f, h.CurrentHealth);
    }

    [Fact]
    public void Setting_the_current_value_redraws_without_hiding_and_percentages_use_the_maximum()
    {
        using var f = new CrowdFixture();
        var h = Make(30f);
        h.Show();
        // Health is already full here, yet setting the same value must not trigger the hiding that
        // a refill does.
        h.SetHealth(30f);
        Assert.False(h.healthbar!.IsDisabled);
        h.SetHealth(12f);
        Assert.Equal(12f, h.CurrentHealth);
        // Percentages are of the maximum of 30: 12 + 15 = 27, then 27 - 3 = 24. Taken from current
        // health, the first step would give 18.
        h.AddPercent(50f);
        Assert.Equal(27f, h.CurrentHealth);
        h.SubtractPercent(10f);
        Assert.Equal(24f, h.CurrentHealth);
    }

    [Fact]
    public void Enabling_an_enabled_bar_or_disabling_a_disabled_one_changes_nothing()
    {
        using var f = new CrowdFixture();
        var bar = Make(10f).healthbar!;
        bar.DisableBar();
        Assert.True(bar.IsDisabled);
        bar.EnableBar();
        f.Host.StepSeconds(0.4f);
        // A second enable must not restart the fade, or alpha would drop below 1 on the next
        // frame.
        bar.EnableBar();
        f.Host.Step();
        Assert.Equal(1f, bar.Alpha);
        // No frame is stepped, so the forced form has to deactivate the object immediately.
        bar.ForceDisable();
        Assert.False(bar.gameObject.activeSelf);
    }

    /// <summary>
    /// Filling by current over maximum would be 0 / 0 here, which is NaN in floating point.
    /// </summary>
    [Fact]
    public void An_empty_maximum_shows_an_empty_bar_rather_than_nan()
    {
        using var f = new CrowdFixture();
        var h = Make(0f);
        h.healthbar!.RedrawHealth();
        Assert.Equal(0f, h.healthbar.FillAmount);
    }

    [Fact]
    public void The_animated_redraw_trails_the_mask_and_shows_the_panel_while_health_is_missing()
    {
        using var f = new CrowdFixture();
        var h = Make(10f, hideOnFull: false);
        h.healthbar!.EnableBar();
        h.Subtract(5f);
        h.healthbar.OnHealthChanged();
        Assert.True(h.healthbar.IsPanelActive);
        Assert.Equal(0.5f, h.healthbar.FillAmount, 4);
        // The mask is put back to full by hand so that there is a gap to trail across: still at
        // least 0.9 after 0.15 s, and level with the fill of 0.5 by 0.35 s.
        h.healthbar.maskFillImage!.fillAmount = 1f;
        h.healthbar.OnHealthChanged();
        f.Host.StepSeconds(0.15f);
        Assert.InRange(h.healthbar.MaskFillAmount, 0.9f, 1f);
        f.Host.StepSeconds(0.2f);
        Assert.Equal(0.5f, h.healthbar.MaskFillAmount, 4);
    }

    [Fact]
    public void The_bar_faces_the_camera()
    {
        using var f = new CrowdFixture();
        GameObject cam = null!;
        EngineLoop.Construct(() => { cam = new GameObject("Camera"); cam.AddComponent<Camera>(); });
        cam.transform.localEulerAngles = new Vector3(30f, 10f, 0f);
        var h = Make(10f);
        // Losing some health makes the bar show before its rotation is compared.
        h.Subtract(1f);
        f.Host.Step();
        // An angle is compared because two quaternions with opposite signs describe the same
        // rotation.
        Assert.True(QuaternionExt.Angle(cam.transform.rotation, h.healthbar!.transform.rotation) < 0.01f);
    }
}
