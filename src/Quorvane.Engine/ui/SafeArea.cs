using System.Numerics;

namespace Quorvane.Engine.UI;

/// <summary>Fits its own rect transform to the screen's safe area once, when it wakes.</summary>
public sealed class SafeArea : Behaviour
{
    protected override void Awake()
    {
        var rt = gameObject.GetComponent<RectTransform>();
        if (rt is null || Screen.width < 1 || Screen.height < 1) return;
        var area = Screen.safeArea;
        rt.anchorMin = new System.Numerics.Vector2(area.x / Screen.width, area.y / Screen.height);
        rt.anchorMax = new System.Numerics.Vector2((area.x + area.width) / Screen.width, (area.y + area.height) / Screen.height);
    }
}
