namespace Quorvane;

/// <summary>Authoring-tool hooks; there is no editor at run time, so they do nothing.</summary>
public static class RuntimeEditorUtils
{
    public static void SetDirty(object target) { }
    public static void ToggleVisibility(GameObject gameObject, bool visible) { }
    public static void TogglePicking(GameObject gameObject, bool pickable) { }
}
