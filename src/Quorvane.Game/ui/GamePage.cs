/*
 * Tracks whether a page is displayed, so that repeated Show or Hide calls do not run the hooks
 * twice.
 */
namespace Quorvane;

/// <summary>A page of the game's interface: shown and hidden by <see cref="GamePages"/>.</summary>
public abstract class GamePage : Behaviour
{
    public bool IsPageDisplayed { get; private set; }

    public virtual void Init() { }

    public void Show()
    {
        if (IsPageDisplayed) return;
        IsPageDisplayed = true;
        gameObject.SetActive(true);
        OnShown();
    }

    public void Hide(SimpleCallback? onClosed)
    {
        if (!IsPageDisplayed)
        {
            // A page already hidden still reports back, so a caller waiting on the callback is not
            // left hanging.
            onClosed?.Invoke();
            return;
        }
        IsPageDisplayed = false;
        // The hook runs while the object is still active; the callback comes last, after
        // deactivation.
        OnHidden();
        gameObject.SetActive(false);
        onClosed?.Invoke();
    }

    protected virtual void OnShown() { }
    protected virtual void OnHidden() { }
}
