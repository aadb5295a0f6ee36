namespace Quorvane;

/// <summary>Small helpers that build templates from primitives.</summary>
public static class Shapes
{
    public static GameObject Node(string name, Transform parent, Vector3 localPosition)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = localPosition;
        return go;
    }

    public static MeshRenderer Part(string name, Transform parent, PrimitiveType shape, Material material, Vector3 localPosition, Vector3 scale, Vector3? euler = null)
    {
        var go = Node(name, parent, localPosition);
        go.transform.localScale = scale;
        if (euler is Vector3 e) go.transform.localEulerAngles = e;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Get(shape);
        renderer.sharedMaterial = material;
        return renderer;
    }
}
