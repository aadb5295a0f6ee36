namespace Quorvane;

/// <summary>Opens its link in the system browser. A button without a link has nothing to open, so it is hidden.</summary>
public sealed class SettingsLinkButton : SettingsButtonBase
{
    public string url = "";

    public override void Init()
    {
        if (string.IsNullOrWhiteSpace(url)) gameObject.SetActive(false);
    }

    public override void OnClick() => OpenLink(url);
}
