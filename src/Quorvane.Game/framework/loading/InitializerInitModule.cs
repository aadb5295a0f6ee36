namespace Quorvane;

/// <summary>The initializer's own module: manual loading control and the system message object.</summary>
[RegisterModule("Initializer Settings", true, 999)]
public sealed class InitializerInitModule : InitModule
{
    public bool manualControlMode;
    public Template? systemMessagesTemplate;

    public override string ModuleName => "Initializer Settings";

    /// <summary>Turns on manual control of the loading sequence; the loading sequence installs it.</summary>
    public static Action? enableManualControlMode { get; set; }

    public override void CreateComponent()
    {
        if (manualControlMode) enableManualControlMode?.Invoke();
        if (systemMessagesTemplate is null)
        {
            Log.Warning("[Initializer]: System message template isn't linked! This may affect the user experience while playing.");
            return;
        }
        // Checked before a copy exists, so nothing of a wrong template ever wakes.
        if (!systemMessagesTemplate.RootCarries<SystemMessage>())
        {
            Log.Error("[Initializer]: Linked system message template doesn't have the SystemMessage component attached!");
            return;
        }
        var copy = EngineObject.Instantiate(systemMessagesTemplate, Initializer.Transform);
        copy.name = systemMessagesTemplate.name;
    }
}
