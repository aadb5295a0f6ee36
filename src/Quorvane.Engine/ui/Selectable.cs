/*
 * Turns left-button presses and interactability into a tint on a graphic. The pointer handlers
 * only record the press; LateUpdate picks a colour from the current state and ApplyTint fades
 * towards it. A change to interactable or to a canvas group above therefore shows at the next
 * LateUpdate, without any notification.
 */
namespace Quorvane.Engine.UI;

/// <summary>
/// A UI element the player can press. It tints its target graphic by state (normal, pressed,
/// disabled) and is not interactable while it, or any canvas group above it, says so.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum Transition { None = 0, ColorTint = 1 }

    private bool interactableValue = true;
    private bool pressed;
    private Color currentTint = Color.white;
    private Color fromTint = Color.white;
    /// <summary>
    /// Progress of the current fade from 0 to 1, not seconds; 1 means no fade is running.
    /// </summary>
    private float fadeTime = 1f;

    public Graphic? targetGraphic { get; set; }
    public Transition transition { get; set; } = Transition.ColorTint;
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    public bool interactable
    {
        get => interactableValue;
        set => interactableValue = value;
    }

    public RectTransform rectTransform => gameObject.GetOrAddComponent<RectTransform>();

    protected override void Awake()
    {
        targetGraphic ??= gameObject.GetComponent<Graphic>();
        _ = rectTransform;
    }

    /// <summary>Interactable itself and under no canvas group that forbids it.</summary>
    public bool IsInteractable()
    {
        if (!interactableValue) return false;
        // The walk starts at the element's own object, and a disabled group is passed over without
        // ending the search.
        for (var t = transform; t is not null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.enabled && !group.interactable) return false;
        }
        return true;
    }

    public bool IsActive() => isActiveAndEnabled;

    protected bool IsPressed() => pressed && IsInteractable();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsInteractable()) return;
        pressed = true;
        eventData.currentEventSystem?.SetSelectedGameObject(gameObject, eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        // Interactability is not checked here, so a release still clears a press when the element
        // became non-interactable while held.
        if (eventData.button != PointerEventData.InputButton.Left) return;
        pressed = false;
    }

    protected override void OnDisable()
    {
        pressed = false;
        ApplyTint(Color.white, true);
    }

    protected override void LateUpdate()
    {
        if (transition != Transition.ColorTint || targetGraphic is null) return;
        var block = colors;
        // Disabled is tested first, so it wins over a press still held.
        var target = !IsInteractable() ? block.disabledColor : pressed ? block.pressedColor : block.normalColor;
        ApplyTint(target * block.colorMultiplier, block.fadeDuration <= 0f);
    }

    private void ApplyTint(Color target, bool instant)
    {
        if (targetGraphic is null) return;
        if (target != currentTint)
        {
            // Starting from the tint now shown, not from the old target, avoids a jump when the
            // state changes mid-fade.
            fromTint = targetGraphic.tint;
            currentTint = target;
            fadeTime = 0f;
        }
        if (instant || fadeTime >= 1f)
        {
            targetGraphic.tint = currentTint;
            fadeTime = 1f;
            return;
        }
        // LateUpdate asks for an instant change when the duration is zero or less, so this never
        // divides by zero. A 0.1 s fade with 0.02 s frames advances 0.2 a frame.
        fadeTime = Mathf.Clamp01(fadeTime + Time.unscaledDeltaTime / colors.fadeDuration);
        targetGraphic.tint = Color.Lerp(fromTint, currentTint, fadeTime);
    }
}
