namespace Quorvane;

/// <summary>A placed element of a level: which catalogue record, and where.</summary>
public abstract class AbstractLevelData
{
    public string id = "";
    [ContentRange(-LevelData.MAX_LENGTH, LevelData.MAX_LENGTH)] public Vector3 position;

    public string ID => id;
    public Vector3 Position => position;
}
