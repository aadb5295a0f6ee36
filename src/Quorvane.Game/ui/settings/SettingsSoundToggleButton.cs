/*
 * Shows whether sound is on through a pair of objects and switches it on a click. A click flips
 * the cached isActive and sends volume 1 or 0 to one channel or to all of them. Between OnEnable
 * and OnDisable the VolumeChanged event recomputes the flag from AudioController, so a change made
 * elsewhere shows here too.
 */
namespace Quorvane;

/// <summary>Switches one volume channel, or all of them, fully on or off, and shows which.</summary>
public sealed class SettingsSoundToggleButton : Behaviour
{
    public bool universal;
    public AudioType type;
    public Button? toggleButton;
    public GameObject? onObject;
    public GameObject? offObject;
    private bool isActive;
    private AudioType[] availableAudioTypes = Array.Empty<AudioType>();

    public bool IsActive => isActive;

    protected override void Awake()
    {
        // Must be filled before GetState runs: over an empty list a universal toggle would report
        // itself as on.
        if (universal) availableAudioTypes = Enum.GetValues<AudioType>();
    }

    protected override void Start()
    {
        toggleButton?.onClick.AddListener(OnClick);
        UpdateUI();
    }

    protected override void OnEnable()
    {
        isActive = GetState();
        UpdateUI();
        AudioController.VolumeChanged += OnVolumeChanged;
    }

    protected override void OnDisable() => AudioController.VolumeChanged -= OnVolumeChanged;

    public bool GetState()
    {
        if (!universal) return AudioController.IsAudioTypeActive(type);
        foreach (var channel in availableAudioTypes)
        {
            // One silent channel makes the universal toggle read as off, so the next click turns
            // every channel on.
            if (!AudioController.IsAudioTypeActive(channel)) return false;
        }
        return true;
    }

    public void SetState(bool state)
    {
        float volume = state ? 1f : 0f;
        if (!universal)
        {
            AudioController.SetVolume(type, volume);
            return;
        }
        foreach (var channel in availableAudioTypes) AudioController.SetVolume(channel, volume);
    }

    public void OnClick()
    {
        isActive = !isActive;
        SetState(isActive);
        UpdateUI();
        // After the change, so switching sound off plays the click at no volume.
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
    }

    public void UpdateUI()
    {
        onObject?.SetActive(isActive);
        offObject?.SetActive(!isActive);
    }

    private void OnVolumeChanged(AudioType channel, float volume)
    {
        // A universal toggle depends on each channel, so it skips none of the events.
        if (!universal && channel != type) return;
        isActive = GetState();
        UpdateUI();
    }
}
