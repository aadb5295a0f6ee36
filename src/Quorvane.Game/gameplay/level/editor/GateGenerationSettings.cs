namespace Quorvane.LevelEditor;

/// <summary>The range a generated numerical gate's value is drawn from, and how it behaves when shot.</summary>
public sealed class GateGenerationSettings
{
    public OperationType operationType;
    public DuoFloat valueRange = new();
    public int decimalPlacesAfterRounding;
    public bool updateOnHit;
    public float step;
}
