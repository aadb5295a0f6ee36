namespace Quorvane;

/// <summary>An extra test an interstitial must pass; false holds it back.</summary>
public delegate bool AdsBoolCallback();
