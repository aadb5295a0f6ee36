namespace Quorvane.Engine;

/// <summary>
/// A list of listeners called in the order added. Listeners may add or remove listeners while it is
/// raised; those changes apply from the next call.
/// </summary>
public abstract class UIEventBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> listeners = new();
    private TListener[] snapshot = Array.Empty<TListener>();
    private bool changed;

    public int ListenerCount => listeners.Count;

    public void AddListener(TListener listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(TListener listener)
    {
        if (listeners.Remove(listener)) changed = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    protected TListener[] Current()
    {
        if (changed)
        {
            snapshot = listeners.ToArray();
            changed = false;
        }
        return snapshot;
    }
}

public class UIEvent : UIEventBase<Action>
{
    public void Invoke()
    {
        var current = Current();
        for (int i = 0; i < current.Length; i++)
        {
            try { current[i](); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}

/// <summary>A listener list whose listeners take one argument.</summary>
public class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T argument)
    {
        var current = Current();
        for (int i = 0; i < current.Length; i++)
        {
            try { current[i](argument); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
