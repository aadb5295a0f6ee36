namespace Quorvane.Engine.Platform;

/// <summary>A display refresh rate as the ratio the display reports.</summary>
public readonly record struct RefreshRate(uint numerator, uint denominator);
