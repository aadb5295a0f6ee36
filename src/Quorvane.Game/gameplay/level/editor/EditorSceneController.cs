namespace Quorvane.LevelEditor;

/// <summary>Marks the level editing scene.</summary>
public sealed class EditorSceneController : Behaviour { }
