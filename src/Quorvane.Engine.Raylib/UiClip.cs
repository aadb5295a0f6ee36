using RL = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// The scissor rectangle of the masks the UI items sit under. It changes only between items with
/// different clips, since every change flushes the batch; items wholly outside their clip are skipped.
/// </summary>
internal sealed class UiClip
{
    private bool on;
    private Engine.Core.Rect current;

    /// <summary>Sets the scissor for an item; false when nothing of it can show.</summary>
    public bool Enter(in UIDrawItem item, float screenHeight)
    {
        if (!item.clipped)
        {
            End();
            return true;
        }
        var r = item.clipRect;
        if (r.width <= 0f || r.height <= 0f || !Overlaps(item, r)) return false;
        if (on && current == r) return true;
        if (on) RL.EndScissorMode();
        int x0 = (int)MathF.Floor(r.xMin), x1 = (int)MathF.Ceiling(r.xMax);
        int top = (int)MathF.Floor(screenHeight - r.yMax), bottom = (int)MathF.Ceiling(screenHeight - r.yMin);
        RL.BeginScissorMode(x0, top, x1 - x0, bottom - top);
        on = true;
        current = r;
        return true;
    }

    public void End()
    {
        if (!on) return;
        RL.EndScissorMode();
        on = false;
    }

    private static bool Overlaps(in UIDrawItem item, Engine.Core.Rect clip)
    {
        var b = item.screenBounds;
        return b.xMax > clip.xMin && b.xMin < clip.xMax && b.yMax > clip.yMin && b.yMin < clip.yMax;
    }
}
