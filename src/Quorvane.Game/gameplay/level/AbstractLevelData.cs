namespace Quorvane;

/// <summary>A placed element of a level: which catalogue record, and where.</summary>
public abstract class AbstractLevelData
{
    public string id = "";
    public Vector3 position;

    public string ID => id;
    public Vector3 Position => position;
}
