namespace Quorvane;

/// <summary>The universal completion and event callback.</summary>
public delegate void SimpleCallback();
