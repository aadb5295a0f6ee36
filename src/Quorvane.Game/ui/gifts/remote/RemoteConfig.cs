namespace Quorvane;

/// <summary>
/// The remote configuration service of this run, and the internet-reachability answer that goes
/// with it. The local service reads "remote_config.json" in the data folder, or the file given on
/// the command line.
/// </summary>
public static class RemoteConfig
{
    public const string FILE_NAME = "remote_config.json";

    private static IRemoteConfigService? service;

    static RemoteConfig() => EngineServices.OnReset(() =>
    {
        service = null;
        FilePath = null;
    });

    /// <summary>A configuration file in place of the data folder's; set before <see cref="Install"/>.</summary>
    public static string? FilePath { get; set; }

    public static IRemoteConfigService Service => service ??= CreateLocal();

    /// <summary>Puts a service in place (the local one by default) and lets it answer the reachability query.</summary>
    public static void Install(IRemoteConfigService? replacement = null)
    {
        service = replacement ?? CreateLocal();
        Application.internetReachabilityProvider = () => Service.Reachability;
    }

    private static LocalRemoteConfigService CreateLocal()
        => new(string.IsNullOrWhiteSpace(FilePath) ? Path.Combine(Application.persistentDataPath, FILE_NAME) : FilePath);
}
