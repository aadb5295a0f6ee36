/*
 * Keeps a static registry with one page per concrete type, through which callers initialise, show
 * and hide pages without holding references.
 */
namespace Quorvane;

/// <summary>The game's pages by type; the game controller opens and closes them here.</summary>
public static class GamePages
{
    private static readonly Dictionary<Type, GamePage> Pages = new();

    /// <summary>
    /// The registry is static and would outlive an engine reset, so it is emptied then.
    /// </summary>
    static GamePages() => EngineServices.OnReset(Pages.Clear);

    public static void Register(GamePage page)
    {
        // The first page of a type stays registered; a second one is only logged.
        if (!Pages.TryAdd(page.GetType(), page))
            Log.Error($"[UI Controller] Page {page.GetType().Name} is already added to the UIController. Please remove the duplicate object to resolve this issue.");
    }

    public static void Init() { }

    /// <summary>Every page starts hidden.</summary>
    public static void InitPages()
    {
        foreach (var page in Pages.Values)
        {
            page.Init();
            // Deactivates directly rather than through Hide, so neither OnHidden nor a callback
            // runs.
            page.gameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Matches the exact runtime type used as key in Register, so asking for a base class finds
    /// nothing.
    /// </summary>
    public static T? GetPage<T>() where T : GamePage => Pages.TryGetValue(typeof(T), out var p) ? (T)p : null;

    public static bool IsDisplayed<T>() where T : GamePage => GetPage<T>()?.IsPageDisplayed ?? false;

    public static void Show<T>() where T : GamePage => GetPage<T>()?.Show();

    public static void Hide<T>(SimpleCallback? onClosed) where T : GamePage
    {
        var page = GetPage<T>();
        // The callback runs even when no such page exists, so the caller's flow continues.
        if (page is null) onClosed?.Invoke();
        else page.Hide(onClosed);
    }
}
