namespace Quorvane;

/// <summary>An upgrade whose stages each hold one number; its reader decides what the number means.</summary>
public sealed class FloatUpgrade : Upgrade<FloatUpgrade.Stage>
{
    public override void Initialise() { }

    /// <summary>Authoring aid: doubles every stage's value.</summary>
    public void UpdateValuesDev()
    {
        for (int i = 0; i < upgrades.Length; i++) upgrades[i].value *= 2f;
    }

    public sealed class Stage : BaseUpgradeStage
    {
        [ContentRange(0.01, 100000)] public float value;

        public float Value => value;
    }
}
