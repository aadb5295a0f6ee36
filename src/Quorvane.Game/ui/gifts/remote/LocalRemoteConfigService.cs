namespace Quorvane;

/// <summary>
/// The remote configuration on a machine with no such service: it serves what a local file says
/// and never touches the network. Each step answers on the main thread after the file's delay, on
/// the unscaled clock, as a real service answers a moment later. The file is read again at each
/// start-up and fetch, so it can be changed while the game runs.
/// </summary>
public sealed class LocalRemoteConfigService : IRemoteConfigService
{
    private readonly string path;
    private LocalRemoteConfigFile settings = new();
    private (bool exists, DateTime written, long length) readStamp = (false, DateTime.MinValue, -1);
    private bool initialized;

    public LocalRemoteConfigService(string path)
    {
        this.path = path;
        Refresh();
    }

    public NetworkReachability Reachability => settings.Offline ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;
    public bool IsSignedIn { get; private set; }
    public RemoteAppConfig AppConfig { get; private set; } = RemoteAppConfig.Empty;

    public event RemoteConfigFetchCallback? FetchCompleted;

    public Task InitializeAsync()
    {
        Refresh();
        return AnswerLater(settings.Offline ? "The online services could not start: no connection." : null, () => initialized = true);
    }

    public Task SignInAnonymouslyAsync()
    {
        string? refusal = !initialized ? "Sign-in before the online services started."
            : settings.FailSignIn ? "The anonymous sign-in was refused."
            : null;
        return AnswerLater(refusal, () => IsSignedIn = true);
    }

    public void FetchConfigs(RemoteUserAttributes userAttributes, RemoteAppAttributes appAttributes)
    {
        Refresh();
        bool served = initialized && IsSignedIn && !settings.Offline;
        var values = served ? new RemoteAppConfig(settings.Values) : null;
        Later(() =>
        {
            if (values is not null) AppConfig = values;
            FetchCompleted?.Invoke(new RemoteConfigResponse(values is null ? RemoteConfigStatus.Failed : RemoteConfigStatus.Success));
        });
    }

    // Read again only when the file changed, so a broken file is reported once, not at every step.
    private void Refresh()
    {
        var file = new FileInfo(path);
        var stamp = file.Exists ? (true, file.LastWriteTimeUtc, file.Length) : (false, DateTime.MinValue, -1L);
        if (stamp == readStamp) return;
        readStamp = stamp;
        settings = LocalRemoteConfigFile.Read(path);
    }

    private Task AnswerLater(string? refusal, Action onSuccess)
    {
        var answer = new TaskCompletionSource();
        Later(() =>
        {
            if (refusal is not null)
            {
                answer.SetException(new RemoteConfigException(refusal));
                return;
            }
            onSuccess();
            answer.SetResult();
        });
        return answer.Task;
    }

    // Without a running tween engine (no game scene yet) there is no later frame to wait for.
    private void Later(SimpleCallback answer)
    {
        if (Tween.DelayedCall(settings.Delay, answer, unscaledTime: true) is null) answer();
    }
}
