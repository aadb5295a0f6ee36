namespace Quorvane;

/// <summary>
/// Answers what a template builds without waking it: the copy is made under an inactive holder, so
/// none of its behaviours run, and is destroyed at the end of the frame.
/// </summary>
internal static class TemplateProbe
{
    public static bool Has<T>(Template template) where T : class
    {
        var holder = new GameObject("[Template Probe]");
        holder.SetActive(false);
        var copy = EngineObject.Instantiate(template, holder.transform);
        bool found = copy.GetComponent<T>() is not null;
        EngineObject.Destroy(holder);
        return found;
    }
}
