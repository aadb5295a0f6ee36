namespace Quorvane;

/// <summary>
/// A link from the monetization settings (privacy policy, terms of use). Hidden while the monetization
/// layer is off or the link is empty.
/// </summary>
public abstract class SettingsPolicyButton : SettingsButtonBase
{
    public string url = "";

    protected abstract string? LinkFrom(MonetizationSettings settings);

    public override void Init()
    {
        var settings = Monetization.Settings;
        url = Monetization.IsActive && settings is not null ? LinkFrom(settings) ?? "" : "";
        if (string.IsNullOrWhiteSpace(url)) gameObject.SetActive(false);
    }

    public override void OnClick() => OpenLink(url);

    public override void Select()
    {
        base.Select();
        var events = EventSystem.current;
        if (events is null) return;
        events.SetSelectedGameObject(null);
        events.SetSelectedGameObject(gameObject);
    }

    public override void Deselect()
    {
        base.Deselect();
        EventSystem.current?.SetSelectedGameObject(null);
    }
}
