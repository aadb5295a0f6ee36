namespace Quorvane;

/// <summary>Connects the UI toolkit to start-up: the pointer input module, the sprites and the UI templates.</summary>
public static class UISetup
{
    public static void Install()
    {
        Initializer.InputModuleHook = AddInputModule;
        UISprites.Register();
        SystemMessageTemplate.Register();
        LoadingScreenTemplate.Register();
    }

    private static void AddInputModule(GameObject eventSystemObject)
    {
        eventSystemObject.GetOrAddComponent<EventSystem>();
        eventSystemObject.GetOrAddComponent<PointerInputModule>();
    }
}
