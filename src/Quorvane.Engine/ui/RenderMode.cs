namespace Quorvane.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over the scene in screen pixels, scaled by the canvas scaler.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>Placed in the world by its transform and seen through the main camera.</summary>
    WorldSpace = 2,
}
