/*
 * Supplies the terms link; the base Init turns null into an empty url.
 */
namespace Quorvane;

public sealed class SettingsTermsButton : SettingsPolicyButton
{
    protected override string? LinkFrom(MonetizationSettings settings) => settings.termsOfUseLink;
}
