namespace Quorvane;

/// <summary>The main menu's button that opens the settings page.</summary>
public sealed class SettingsPanelButton : Behaviour
{
    public Button? Button { get; private set; }

    protected override void Awake()
    {
        Button = GetComponent<Button>();
        Button?.onClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        UIController.ShowPage<UISettings>();
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
    }
}
