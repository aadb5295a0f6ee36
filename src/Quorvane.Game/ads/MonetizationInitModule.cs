using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>Starts the monetization layer and the ads manager; it needs the save controller and the tween engine before it.</summary>
[RegisterModule("Monetization", false, 0)]
public sealed class MonetizationInitModule : InitModule
{
    [JsonConverter(typeof(ContentFileConverter<MonetizationSettings>))]
    public MonetizationSettings? settings;

    public override string ModuleName => "Monetization";

    public override void CreateComponent()
    {
        Monetization.Init(settings);
        AdsManager.Init(settings);
    }
}
