namespace Quorvane;

/// <summary>
/// The running tweens of one update loop in a fixed array. Kills are only marked during a pass and
/// freed at its end; the holes are closed lazily, from the lowest freed slot, before the next add
/// or pass, so starting a tween never allocates unless the array is full.
/// </summary>
public sealed class TweensHolder
{
    private const int GrowStep = 50;

    private TweenCase?[] tweens;
    private int tweensCount;
    private bool hasActiveTweens;
    private bool requiresActiveReorganization;
    private int reorganizeFromID = -1;
    private int maxActiveLookupID = -1;
    private readonly List<TweenCase> killingTweens = new();
    private readonly UpdateMethod updateMethod;

    public TweensHolder(UpdateMethod updateMethod, int defaultAmount)
    {
        this.updateMethod = updateMethod;
        tweens = new TweenCase?[Math.Max(0, defaultAmount)];
    }

    public TweenCase?[] Tweens => tweens;
    public int TweensCount => tweensCount;
    public bool HasActiveTweens => hasActiveTweens;
    public UpdateMethod UpdateMethod => updateMethod;

    public void AddTween(TweenCase tween)
    {
        if (tweensCount >= tweens.Length)
        {
            Array.Resize(ref tweens, tweens.Length + GrowStep);
            Log.Warning("[Tween]: The amount of the tweens (update) was adjusted. Current size - " + tweens.Length + ". Change the default amount to prevent performance leak!");
        }
        if (requiresActiveReorganization) ReorganizeUpdateActiveTweens();
        tween.IsActive = true;
        tween.ActiveID = maxActiveLookupID = tweensCount;
        tweens[tweensCount] = tween;
        tweensCount++;
        hasActiveTweens = true;
    }

    /// <summary>One pass: every live tween gets a step; kills made meanwhile are freed at the end.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (!hasActiveTweens) return;
        if (requiresActiveReorganization) ReorganizeUpdateActiveTweens();
        bool frozen = Time.timeScale == 0f;
        // The count is re-read each turn: a tween started by a callback gets its first step in this pass.
        for (int i = 0; i < tweensCount; i++)
        {
            var tween = tweens[i];
            if (tween is null) continue;
            try
            {
                Step(tween, frozen ? -1f : deltaTime, unscaledDeltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                if (!tween.IsKilling) tween.Kill();
            }
        }
        RemoveKilledTweens();
    }

    // A negative scaled delta means the time scale is 0: scaled tweens, delay included, stand still.
    private static void Step(TweenCase tween, float deltaTime, float unscaledDeltaTime)
    {
        if (!tween.Validate())
        {
            if (!tween.IsKilling) tween.Kill();
            return;
        }
        if (!tween.IsActive || tween.IsPaused) return;
        float delta = tween.IsUnscaled ? unscaledDeltaTime : deltaTime;
        if (delta < 0f) return;
        if (tween.IsWaitingForDelay)
        {
            tween.UpdateDelay(delta);
        }
        else
        {
            // A tween completed from outside still gets this step's update before it finishes.
            tween.UpdateState(delta);
            tween.Invoke(delta);
        }
        if (!tween.IsCompleted) return;
        tween.Finish();
        if (!tween.IsKilling) tween.Kill();
    }

    public void MarkForKilling(TweenCase tween) => killingTweens.Add(tween);

    public void Pause()
    {
        for (int i = 0; i <= maxActiveLookupID; i++) tweens[i]?.Pause();
    }

    public void Resume()
    {
        for (int i = 0; i <= maxActiveLookupID; i++) tweens[i]?.Resume();
    }

    public void Kill()
    {
        for (int i = 0; i <= maxActiveLookupID; i++) tweens[i]?.Kill();
    }

    /// <summary>Empties the holder. Its tweens count as killed, so a stale handle's kill touches nothing.</summary>
    public void Unload()
    {
        for (int i = 0; i < tweens.Length; i++)
        {
            tweens[i]?.MarkUnloaded();
            tweens[i] = null;
        }
        for (int i = 0; i < killingTweens.Count; i++) killingTweens[i].MarkUnloaded();
        killingTweens.Clear();
        tweensCount = 0;
        hasActiveTweens = false;
        requiresActiveReorganization = false;
        reorganizeFromID = -1;
        maxActiveLookupID = -1;
    }

    private void RemoveKilledTweens()
    {
        for (int i = killingTweens.Count - 1; i >= 0; i--) RemoveActiveTween(killingTweens[i]);
        killingTweens.Clear();
    }

    // A tween killed before its start, or already removed, holds no slot here: nothing to free; nor
    // does one started again since its kill, which keeps its slot.
    private void RemoveActiveTween(TweenCase tween)
    {
        int slot = tween.ActiveID;
        if (!tween.IsKilling || slot < 0 || slot >= tweens.Length || !ReferenceEquals(tweens[slot], tween)) return;
        tween.ActiveID = -1;
        requiresActiveReorganization = true;
        if (reorganizeFromID == -1 || reorganizeFromID > slot) reorganizeFromID = slot;
        tweens[slot] = null;
        tweensCount--;
        hasActiveTweens = tweensCount > 0;
    }

    private void ReorganizeUpdateActiveTweens()
    {
        if (tweensCount <= 0)
        {
            maxActiveLookupID = -1;
            reorganizeFromID = -1;
            requiresActiveReorganization = false;
            return;
        }
        if (reorganizeFromID == maxActiveLookupID)
        {
            maxActiveLookupID--;
            reorganizeFromID = -1;
            requiresActiveReorganization = false;
            return;
        }
        int gap = 1;
        int top = maxActiveLookupID;
        maxActiveLookupID = reorganizeFromID - 1;
        for (int i = reorganizeFromID + 1; i <= top; i++)
        {
            var tween = tweens[i];
            if (tween is null)
            {
                gap++;
                continue;
            }
            int target = i - gap;
            tweens[target] = tween;
            tweens[i] = null;
            tween.ActiveID = target;
            maxActiveLookupID = target;
        }
        reorganizeFromID = -1;
        requiresActiveReorganization = false;
    }
}
