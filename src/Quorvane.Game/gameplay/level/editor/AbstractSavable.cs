namespace Quorvane.LevelEditor;

/// <summary>A marker placed in the editing scene: which catalogue object stands here.</summary>
public abstract class AbstractSavable : Behaviour
{
    public string id = "";

    public string Id
    {
        get => id;
        set => id = value ?? "";
    }

    public Vector3 Position => transform.position;
}
