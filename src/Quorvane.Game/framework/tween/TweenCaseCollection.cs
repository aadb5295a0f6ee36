/*
 * Groups tweens by hooking one shared callback into the completion event of the tweens added to
 * it. When a member finishes, the callback checks whether all members are completed and, if so,
 * raises the collection's own listeners. A tween added after its completion event was raised
 * counts as completed but triggers no check.
 */
namespace Quorvane;

/// <summary>Tweens that finish as one: the collection's listeners run once every member has completed.</summary>
public sealed class TweenCaseCollection
{
    private readonly List<TweenCase> tweenCases = new();
    private readonly SimpleCallback memberCompleted;
    private SimpleCallback? tweensCompleted;
    private bool completionRaised;

    public TweenCaseCollection() => memberCompleted = OnTweenCaseCompleted;

    public List<TweenCase> TweenCases => tweenCases;

    public void AddTween(TweenCase tweenCase)
    {
        tweenCase.OnComplete(memberCompleted);
        tweenCases.Add(tweenCase);
    }

    public static TweenCaseCollection operator +(TweenCaseCollection collection, TweenCase tweenCase)
    {
        collection.AddTween(tweenCase);
        return collection;
    }

    public bool IsComplete()
    {
        for (int i = 0; i < tweenCases.Count; i++)
            if (!tweenCases[i].IsCompleted) return false;
        return true;
    }

    public void Complete()
    {
        for (int i = 0; i < tweenCases.Count; i++) tweenCases[i].Complete();
    }

    public void Kill()
    {
        // Killing leaves IsCompleted as it is, so a member killed midway holds back the
        // collection's listeners.
        for (int i = 0; i < tweenCases.Count; i++) tweenCases[i].Kill();
    }

    public TweenCaseCollection OnComplete(SimpleCallback callback)
    {
        tweensCompleted += callback;
        return this;
    }

    // Members completed together finish one by one afterwards; the collection still finishes once.
    private void OnTweenCaseCompleted()
    {
        // After Complete() on three members, the first to finish already sees all three completed
        // and raises the listeners; the other two stop at the flag.
        if (completionRaised || !IsComplete()) return;
        completionRaised = true;
        tweensCompleted?.Invoke();
    }
}
