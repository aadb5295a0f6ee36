/*
 * Flips the shared Haptic.IsActive flag on a tap and shows the matching one of two objects.
 */
using Quorvane;

/// <summary>Switches vibration on or off, and shows which.</summary>
public sealed class SettingsHapticToggleButton : Behaviour
{
    public Button? toggleButton;
    public GameObject? onObject;
    public GameObject? offObject;

    protected override void Start()
    {
        toggleButton?.onClick.AddListener(ToggleHaptics);
        UpdateUI();
    }

    /// <summary>
    /// The flag may have changed while the button was disabled, so the picture is refreshed on each
    /// enable.
    /// </summary>
    protected override void OnEnable() => UpdateUI();

    public void UpdateUI()
    {
        onObject?.SetActive(Haptic.IsActive);
        offObject?.SetActive(!Haptic.IsActive);
    }

    public void ToggleHaptics()
    {
        Haptic.IsActive = !Haptic.IsActive;
        UpdateUI();
    }
}
