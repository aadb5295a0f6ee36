namespace Quorvane;

/// <summary>The list of init modules, in the order their services are created.</summary>
public sealed class ProjectInitSettings
{
    public const string CONTENT_FILE = "init/ProjectInitSettings.json";

    public InitModule?[] modules = Array.Empty<InitModule?>();

    public IReadOnlyList<InitModule?> Modules => modules ?? Array.Empty<InitModule?>();

    /// <summary>Creates each module's service in list order; empty entries are skipped, nothing is retried.</summary>
    public void Init()
    {
        // A file that says "modules": null holds no modules, rather than failing the start-up.
        if (modules is null) return;
        for (int i = 0; i < modules.Length; i++)
        {
            var module = modules[i];
            if (module is null) continue;
            module.CreateComponent();
        }
    }
}
