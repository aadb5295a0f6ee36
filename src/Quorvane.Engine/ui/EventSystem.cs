namespace Quorvane.Engine.UI;

/// <summary>
/// Routes the pointer to the UI: each frame its input module turns the pointer's state into events on
/// the topmost pointer target. Keeps the selected object. The last one enabled is <see cref="current"/>.
/// </summary>
[ExecutionOrder(-900)]
public sealed class EventSystem : Behaviour
{
    private static readonly List<EventSystem> Systems = new();
    private GameObject? selected;
    private bool selecting;

    static EventSystem() => EngineServices.OnReset(Systems.Clear);

    public static EventSystem? current => Systems.Count > 0 ? Systems[^1] : null;

    /// <summary>How far, in pixels, the pointer must move before a press becomes a drag.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    public GameObject? currentSelectedGameObject => selected is not null && Exists(selected) ? selected : null;

    public bool alreadySelecting => selecting;

    public void SetSelectedGameObject(GameObject? target) => SetSelectedGameObject(target, new BaseEventData(this));

    public void SetSelectedGameObject(GameObject? target, BaseEventData eventData)
    {
        if (selecting)
        {
            Log.Error($"Attempting to select {target?.name} while already selecting an object.");
            return;
        }
        if (ReferenceEquals(target, currentSelectedGameObject)) return;
        selecting = true;
        try
        {
            ExecuteEvents.Execute(currentSelectedGameObject, eventData, ExecuteEvents.deselectHandler);
            selected = target;
            ExecuteEvents.Execute(target, eventData, ExecuteEvents.selectHandler);
        }
        finally { selecting = false; }
    }

    /// <summary>Every pointer target under the event's position, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
        => CanvasLayout.Raycast(eventData.position, raycastResults);

    /// <summary>Whether the pointer is over a UI pointer target now.</summary>
    public bool IsPointerOverGameObject()
    {
        var module = gameObject.GetComponent<BaseInputModule>();
        return module is not null && module.IsPointerOverGameObject();
    }

    protected override void OnEnable() => Systems.Add(this);
    protected override void OnDisable() => Systems.Remove(this);

    protected override void Update()
    {
        if (current != this) return;
        var module = gameObject.GetComponent<BaseInputModule>();
        if (module is not null && module.enabled) module.Process();
    }
}
