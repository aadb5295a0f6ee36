namespace Quorvane;

/// <summary>Brings the save controller up, before any module that reads a save object.</summary>
[RegisterModule("Save Controller", true, 900)]
public sealed class SaveInitModule : InitModule
{
    [ContentRange(0, 3600)] public float autoSaveDelay;
    public bool cleanSaveStart;

    public override string ModuleName => "Save Controller";

    public override void CreateComponent() => SaveController.Init(autoSaveDelay, cleanSaveStart, -1f);
}
