namespace Quorvane.Engine.Rendering;

/// <summary>
/// One slot per mesh and per graphic where a back end keeps what it made from them (a GPU copy, a
/// text layout); the engine never reads it.
/// </summary>
public static class BackendCache
{
    public static object? Get(Mesh mesh) => mesh.gpuHandle;
    public static void Set(Mesh mesh, object? value) => mesh.gpuHandle = value;
    public static object? Get(Graphic graphic) => graphic.backendCache;
    public static void Set(Graphic graphic, object? value) => graphic.backendCache = value;
}
