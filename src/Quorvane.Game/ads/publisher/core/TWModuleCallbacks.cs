namespace Tarnwick.Core;

/// <summary>A module's events: its start of initialisation, its result, and its start.</summary>
public class TWModuleCallbacks
{
    public event Action? Initialization;
    public event Action<bool>? OnInitialized;
    public event Action? OnStart;

    public void RaiseInitialization() => Initialization?.Invoke();
    public void RaiseInitialized(bool success) => OnInitialized?.Invoke(success);
    public void RaiseStart() => OnStart?.Invoke();

    public void Clear()
    {
        Initialization = null;
        OnInitialized = null;
        OnStart = null;
    }
}
