namespace Quorvane;

/// <summary>A gate that gives a character or a gun; it registers with the level controller when set up.</summary>
public sealed class SpecificGateBehavior : GateBehavior
{
    public override void Init(AbstractLevelData data)
    {
        base.Init(data);
        LevelController.Instance?.RegisterGate(this);
    }

    /// <summary>Refreshes the preview of the currently selected gun.</summary>
    public void SetupDefaultGunPreview() { }
}
