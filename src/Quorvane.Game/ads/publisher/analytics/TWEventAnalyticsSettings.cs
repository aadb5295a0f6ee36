using Tarnwick.Core;

namespace Tarnwick.Analytics;

/// <summary>The analytics service's keys per platform: the publisher's values, shipped empty.</summary>
public sealed class TWEventAnalyticsSettings : TWModuleSettings
{
    public string androidGameKey = "";
    public string androidSecretKey = "";
    public string iOSGameKey = "";
    public string iOSSecretKey = "";
}
