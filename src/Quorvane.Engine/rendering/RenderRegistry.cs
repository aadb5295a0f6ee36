namespace Quorvane.Engine.Rendering;

/// <summary>The list of visible renderers, kept without allocation as objects come and go.</summary>
public static class RenderRegistry
{
    private static readonly SwapRegistry<Renderer> Items = new();

    static RenderRegistry() => EngineServices.OnReset(Items.Clear);

    public static int Count => Items.Count;
    public static Renderer Get(int index) => Items[index];

    internal static void Add(Renderer r) => Items.Add(r);

    internal static void Remove(Renderer r) => Items.Remove(r);
}
