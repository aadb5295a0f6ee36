namespace Quorvane;

/// <summary>A button of the settings page; a click runs <see cref="OnClick"/>.</summary>
public abstract class SettingsButtonBase : Behaviour
{
    public RectTransform? RectTransform { get; private set; }
    public Button? Button { get; private set; }
    public bool IsSelected { get; protected set; }

    protected override void Awake()
    {
        RectTransform = GetComponent<RectTransform>();
        Button = GetComponent<Button>();
        Button?.onClick.AddListener(OnClick);
        IsSelected = false;
        Deselect();
        Init();
    }

    public abstract void Init();

    public abstract void OnClick();

    public virtual void Select() => IsSelected = true;

    public virtual void Deselect() => IsSelected = false;

    /// <summary>Opens a set link with the click sound; a blank one does nothing.</summary>
    protected static void OpenLink(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return;
        Application.OpenURL(url);
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
    }
}
