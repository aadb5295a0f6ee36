namespace Quorvane;

public delegate void RemoteConfigFetchCallback(RemoteConfigResponse response);

/// <summary>
/// The remote configuration service as the game calls it: start the service, sign in anonymously,
/// fetch with user and app attributes, then read typed values of the fetched application
/// configuration. Every answer and event comes on the main thread.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>What the service's platform answers to the internet-reachability query.</summary>
    NetworkReachability Reachability { get; }

    bool IsSignedIn { get; }

    /// <summary>The configuration of the last completed fetch; empty before any.</summary>
    RemoteAppConfig AppConfig { get; }

    event RemoteConfigFetchCallback? FetchCompleted;

    /// <summary>Starts the online services; fails with <see cref="RemoteConfigException"/>.</summary>
    Task InitializeAsync();

    /// <summary>Signs in without an account; fails with <see cref="RemoteConfigException"/>.</summary>
    Task SignInAnonymouslyAsync();

    /// <summary>Asks for the configuration; <see cref="FetchCompleted"/> reports the answer later.</summary>
    void FetchConfigs(RemoteUserAttributes userAttributes, RemoteAppAttributes appAttributes);
}

/// <summary>Attributes of the player sent with a fetch; the game sends none.</summary>
public sealed class RemoteUserAttributes;

/// <summary>Attributes of the application sent with a fetch; the game sends none.</summary>
public sealed class RemoteAppAttributes;

public enum RemoteConfigStatus { Success = 0, Failed = 1 }

/// <summary>The outcome of one fetch.</summary>
public sealed record RemoteConfigResponse(RemoteConfigStatus Status);

/// <summary>A step of the remote configuration service that did not succeed.</summary>
public sealed class RemoteConfigException(string message) : Exception(message);
