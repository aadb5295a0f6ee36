namespace Quorvane;

/// <summary>The page after a failed run.</summary>
public sealed class UIGameOver : GamePage;
