namespace Quorvane.LevelEditor;

/// <summary>A marker whose preview must be redrawn when one of its values changes; the game build draws none.</summary>
public abstract class VisualsMarker : AbstractSavable
{
    public bool needToUpdateVisuals;

    protected override void Awake() => needToUpdateVisuals = true;

    protected void Changed() => needToUpdateVisuals = true;
}
