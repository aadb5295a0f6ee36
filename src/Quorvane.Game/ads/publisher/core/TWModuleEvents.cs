using Tarnwick.Analytics;

namespace Tarnwick.Core;

/// <summary>Sends the modules' own start and result events to the analytics service once it is up; before that they are dropped.</summary>
public static class TWModuleEvents
{
    public static void Track(string eventName, string module, params (string Key, string Value)[] parameters)
    {
        if (!TWEventAnalytics.Exists || !TWEventAnalytics.Instance.IsInitialized) return;
        TWEventAnalytics.Instance.Service.ModuleEvent(eventName, module, parameters);
    }
}
