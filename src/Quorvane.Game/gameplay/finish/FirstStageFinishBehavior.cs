namespace Quorvane;

/// <summary>The first finish line; a character crossing it moves the run into its bonus stage.</summary>
public sealed class FirstStageFinishBehavior : LevelObject, IFinishLine;
