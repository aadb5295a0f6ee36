/*
 * Builds the start-up scene: an initializer that receives its loaded settings and an event system
 * object, then the loading screen if its template is registered.
 */
namespace Quorvane;

/// <summary>Build index 0: the initializer and its settings.</summary>
public static class InitScene
{
    public const string NAME = "Init";

    public static void Build()
    {
        var settings = ContentLoader.TryLoad<ProjectInitSettings>(ProjectInitSettings.CONTENT_FILE) ?? new ProjectInitSettings();
        var go = new GameObject("Initializer");
        var initializer = go.AddComponent<Initializer>();
        initializer.initSettings = settings;
        // Parented to the initializer, so it shares that object's lifetime; UISetup's hook adds
        // the input components to such an object.
        var events = new GameObject("EventSystem", go.transform);
        initializer.eventSystem = events;
        var loadingScreen = Template.Find(LoadingScreenTemplate.NAME);
        if (loadingScreen is not null) EngineObject.Instantiate(loadingScreen);
    }
}
