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

    /// <summary>A part as <see cref="Add"/> makes it, turned by local Euler angles, handed back as its renderer.</summary>
    public static MeshRenderer Part(string name, Transform parent, PrimitiveType type, Material material, Vector3 localPosition, Vector3 scale, Vector3? euler = null)
    {
        var go = Add(parent, type, material, localPosition, scale, name);
        if (euler is Vector3 e) go.transform.localEulerAngles = e;
        return go.GetComponent<MeshRenderer>()!;
    }

    /// <summary>An empty joint or anchor.</summary>
    public static GameObject Node(string name, Transform parent, Vector3 localPosition)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = localPosition;
        return go;
    }

    /// <summary>A registered effect built under a part of a template; none when the effect is not registered.</summary>
    public static ParticleSystem? Effect(string effect, Transform parent, Vector3 localPosition)
    {
        var template = Template.Find(effect);
        if (template is null) return null;
        var go = EngineObject.Instantiate(template, parent);
        go.transform.localPosition = localPosition;
        return go.GetComponent<ParticleSystem>();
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
