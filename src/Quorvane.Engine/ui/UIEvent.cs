/*
 * Calls each listener in the order added and catches exceptions one listener at a time, so a
 * listener that throws is logged and the ones after it still run.
 */
namespace Quorvane.Engine.UI;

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
