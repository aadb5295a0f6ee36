namespace Quorvane.LevelEditor;

/// <summary>Where the generator puts the element of a line that holds only one.</summary>
public enum EditorSingleItemPerLinePositionType
{
    Random = 0,
    Center = 1,
    Inside2Lines = 2,
    Inside3Lines = 3,
}
