namespace Quorvane.Engine.Raylib;

/// <summary>The desktop has no display to open a window on, or the display refused one.</summary>
public sealed class NoWindowException(string message) : Exception(message);
