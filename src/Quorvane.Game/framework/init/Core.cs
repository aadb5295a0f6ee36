namespace Quorvane;

public static class Core
{
    static Core() => EngineServices.OnReset(() => monetizationActive = null);

    /// <summary>Whether the monetization layer was started; set by its init module.</summary>
    public static Func<bool>? monetizationActive { get; set; }

    public static bool IsMonetizationActive() => monetizationActive?.Invoke() ?? false;
}
