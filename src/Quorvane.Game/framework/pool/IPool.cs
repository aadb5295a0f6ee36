namespace Quorvane;

/// <summary>A registry entry of the pool manager: a named set of reusable scene objects.</summary>
public interface IPool
{
    string Name { get; }

    void Init();

    GameObject? GetPooledObject();

    void CreatePoolObjects(int count);

    void ReturnToPoolEverything(bool resetParent = false);

    void Clear();
}
