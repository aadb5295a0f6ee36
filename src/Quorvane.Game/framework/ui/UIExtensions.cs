/*
 * Imitates a player's click on a button and attaches pointer callbacks to objects. ClickButton
 * spreads its work over time with tweens: select now, click on the next frame, deselect later.
 * AddEvent adds an entry to the object's event trigger, creating the trigger when it is missing.
 */
namespace Quorvane;

/// <summary>A simulated button click, and pointer-event wiring in one call.</summary>
public static class UIExtensions
{
    public const float CLICK_SELECTION_TIME = 0.2f;

    private static SimpleCallback? clearSelection;

    /// <summary>Selects the button now, clicks it on the next frame and clears the selection 0.2 s after the click.</summary>
    public static void ClickButton(this Button button)
    {
        var system = EventSystem.current;
        if (system is null)
        {
            Log.Error("[UI]: ClickButton needs an event system.");
            return;
        }
        system.SetSelectedGameObject(button.gameObject);
        clearSelection ??= ClearSelection;
        Tween.NextFrame(() =>
        {
            // The button may be destroyed during the wait. The click is then skipped, but the
            // selection is still cleared.
            if (EngineObject.Exists(button))
            {
                var data = new PointerEventData(EventSystem.current) { button = PointerEventData.InputButton.Left };
                ExecuteEvents.Execute(button.gameObject, data, ExecuteEvents.pointerClickHandler);
            }
            Tween.DelayedCall(CLICK_SELECTION_TIME, clearSelection, false, UpdateMethod.Update);
        }, 1, true, UpdateMethod.Update);
    }

    /// <summary>
    /// Clears whatever is selected at that moment, not only the button that was clicked.
    /// </summary>
    private static void ClearSelection() => EventSystem.current?.SetSelectedGameObject(null);

    public static void AddEvent(this GameObject behaviour, EventTriggerType triggerType, Action<PointerEventData> call)
    {
        var trigger = behaviour.GetOrAddComponent<EventTrigger>();
        var entry = new EventTrigger.Entry { eventID = triggerType };
        entry.callback.AddListener(data =>
        {
            // Events that carry other data are dropped without a call. Entries add up, so wiring
            // the same callback twice runs it twice.
            if (data is PointerEventData pointer) call(pointer);
        });
        trigger.triggers.Add(entry);
    }

    public static void AddEvent(this Component behaviour, EventTriggerType triggerType, Action<PointerEventData> call)
        => behaviour.gameObject.AddEvent(triggerType, call);
}
