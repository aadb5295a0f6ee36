namespace Quorvane;

/// <summary>Builds the primitive parts that every template is made of.</summary>
public static class Shapes
{
    public static GameObject Add(Transform parent, PrimitiveType type, Material material, Vector3 localPosition, Vector3 scale, string name = "")
    {
        var go = new GameObject(name.Length > 0 ? name : type.ToString(), parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Get(type);
        renderer.sharedMaterial = material;
        go.transform.localPosition = localPosition;
        go.transform.localScale = scale;
        return go;
    }

    public static BoxCollider Trigger(GameObject go, Vector3 center, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
        box.isTrigger = true;
        return box;
    }
}
