/*
 * Supplies the privacy link that the base Init stores in url.
 */
namespace Quorvane;

public sealed class SettingsPrivacyButton : SettingsPolicyButton
{
    protected override string? LinkFrom(MonetizationSettings settings) => settings.privacyLink;
}
