namespace Quorvane.LevelEditor;

/// <summary>A character or gun a generated gate or booster hands out, and how many.</summary>
public sealed class ExplicitGateAndBoosterSettings
{
    public string explicitID = "";
    public int explicitAmount = 1;
}
