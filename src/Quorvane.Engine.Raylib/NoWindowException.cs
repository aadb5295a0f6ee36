namespace Quorvane.Engine.Raylib;

/// <summary>The display refused to open a window.</summary>
public sealed class NoWindowException(string message) : Exception(message);
