using System.Numerics;

namespace Quorvane;

/// <summary>Operations on tween references that may be empty or already finished.</summary>
public static class TweenExtensions
{
    public static bool ExistsAndActive(this TweenCase? tweenCase) => tweenCase is not null && tweenCase.IsActive;

    public static bool KillActive(this TweenCase? tweenCase)
    {
        if (tweenCase is null || !tweenCase.IsActive) return false;
        if (!tweenCase.IsKilling) tweenCase.Kill();
        return true;
    }

    public static void KillActive(this TweenCase?[]? tweenCases)
    {
        if (tweenCases is null) return;
        foreach (var tweenCase in tweenCases)
            if (tweenCase is not null && tweenCase.IsActive && !tweenCase.IsKilling) tweenCase.Kill();
    }

    public static bool KillActive(this TweenCaseCollection? collection)
    {
        if (collection is null || collection.IsComplete()) return false;
        collection.Kill();
        return true;
    }

    public static bool CompleteActive(this TweenCase? tweenCase)
    {
        if (tweenCase is null || tweenCase.IsCompleted) return false;
        tweenCase.Complete();
        return true;
    }

    public static void CompleteActive(this TweenCase?[]? tweenCases)
    {
        if (tweenCases is null) return;
        foreach (var tweenCase in tweenCases)
            if (tweenCase is not null && tweenCase.IsActive) tweenCase.Complete();
    }

    /// <summary>
    /// Tweens a scroll view's content so that a point given in screen pixels (where the UI lives), less
    /// the offsets in viewport units, comes to the content's anchor point (where the content's pivot sits
    /// at anchored position zero: the viewport's top edge for a list anchored to the top). Axes along
    /// which the view does not scroll keep their coordinate. Viewport units are canvas units, so a
    /// scaled canvas snaps the same.
    /// </summary>
    public static TweenCase? SnapToTarget(this ScrollRect scrollRect, Vector3 target, float duration, float offsetX = 0f, float offsetY = 0f)
    {
        var content = scrollRect.content;
        if (content is null)
        {
            Log.Warning($"[Tween]: Scroll view {scrollRect.name} has no content to snap.");
            return null;
        }
        var viewport = scrollRect.viewRect;
        viewport.ScreenToLocalPoint(content.screenPosition, out var contentLocal);
        viewport.ScreenToLocalPoint(new Vector2(target.X, target.Y), out var targetLocal);
        targetLocal += new Vector2(offsetX, offsetY);
        var result = contentLocal - targetLocal;
        if (!scrollRect.horizontal) result.X = content.anchoredPosition.X;
        if (!scrollRect.vertical) result.Y = content.anchoredPosition.Y;
        scrollRect.StopMovement();
        return content.DOAnchoredPosition(result, duration);
    }

    /// <summary>Snaps to the target's pivot.</summary>
    public static TweenCase? DoSnapTargetTop(this ScrollRect scrollRect, RectTransform target, float duration, float offsetX = 0f, float offsetY = 0f)
        => scrollRect.SnapToTarget(new Vector3(target.screenPosition, 0f), duration, offsetX, offsetY);

    /// <summary>Snaps to the target's pivot moved up by half the viewport's height and the target's height, in viewport units.</summary>
    public static TweenCase? DoSnapTargetBottom(this ScrollRect scrollRect, RectTransform target, float duration, float offsetX = 0f, float offsetY = 0f)
    {
        var viewport = scrollRect.viewRect;
        viewport.ScreenToLocalPoint(target.screenPosition, out var local);
        local.Y += viewport.rect.height / 2f + target.sizeDelta.Y;
        return scrollRect.SnapToTarget(new Vector3(viewport.LocalToScreenPoint(local), 0f), duration, offsetX, offsetY);
    }
}
