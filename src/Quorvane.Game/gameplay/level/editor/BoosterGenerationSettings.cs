namespace Quorvane.LevelEditor;

/// <summary>The range a generated numerical booster's value is drawn from.</summary>
public sealed class BoosterGenerationSettings
{
    public OperationType operationType;
    public DuoFloat valueRange = new();
    public int decimalPlacesAfterRounding;
}
