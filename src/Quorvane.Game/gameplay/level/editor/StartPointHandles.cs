namespace Quorvane.LevelEditor;

/// <summary>How the editing scene draws the player's start marker; nothing at run time.</summary>
public sealed class StartPointHandles : Behaviour
{
    public Color diskColor = Color.white;
    public float diskRadius = 1f;
    public Vector3 textPositionOffset;
    public Color textColor = Color.white;
    public bool displayText;
    public bool useTextVariable;
    public string text = "";
    public float thickness = 1f;
}
