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
}
