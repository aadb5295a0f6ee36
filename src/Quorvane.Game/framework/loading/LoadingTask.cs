namespace Quorvane;

/// <summary>
/// One step of the loading sequence (a consent prompt, a tracking request ...). It starts when
/// activated and finishes once, with a status; a task whose start throws has failed.
/// </summary>
public abstract class LoadingTask
{
    public enum CompleteStatus { Skipped = 0, Completed = 1, Failed = 2 }

    public delegate void TaskCompletedCallback(CompleteStatus status);

    public bool IsActive { get; private set; }
    public bool IsFinished { get; private set; }
    public CompleteStatus Status { get; private set; }

    public event TaskCompletedCallback? OnTaskCompleted;

    public abstract void OnTaskActivated();

    public void Activate()
    {
        IsActive = true;
        try
        {
            OnTaskActivated();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            if (!IsFinished) CompleteTask(CompleteStatus.Failed);
        }
    }

    public void CompleteTask(CompleteStatus status)
    {
        if (IsFinished) return;
        Status = status;
        IsFinished = true;
        OnTaskCompleted?.Invoke(status);
    }
}
