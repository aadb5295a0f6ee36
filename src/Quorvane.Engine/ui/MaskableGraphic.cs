namespace Quorvane.Engine.UI;

/// <summary>A graphic that a <see cref="RectMask2D"/> above it clips, in drawing and in pointer hits.</summary>
public abstract class MaskableGraphic : Graphic;
