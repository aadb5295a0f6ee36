namespace Quorvane;

/// <summary>The page after a won run.</summary>
public sealed class UIComplete : GamePage;
