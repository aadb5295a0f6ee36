namespace Quorvane.Engine.Audio;

/// <summary>How a positional source fades with distance from the listener.</summary>
public enum AudioRolloffMode { Logarithmic = 0, Linear = 1, Custom = 2 }
