namespace Quorvane;

/// <summary>A save file that could not be read: where it was, and where it was moved (null when it could not be moved).</summary>
public sealed record UnreadableSave(string Path, string? KeptAt);
