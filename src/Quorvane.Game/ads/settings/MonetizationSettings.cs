using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>The monetization asset: the ads settings and the layer's switches.</summary>
public sealed class MonetizationSettings : IContentLoaded
{
    [JsonConverter(typeof(ContentFileConverter<AdsSettings>))]
    public AdsSettings? adsSettings;

    public bool isModuleActive = true;
    public bool verboseLogging;
    public bool debugMode;
    public List<string> testDevices = new();

    // Read by the settings page.
    public string privacyLink = "";
    public string termsOfUseLink = "";

    public void OnContentLoaded(string fileName)
    {
        testDevices ??= new();
        privacyLink ??= "";
        termsOfUseLink ??= "";
    }
}
