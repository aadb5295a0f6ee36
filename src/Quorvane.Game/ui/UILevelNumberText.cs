using System.Globalization;

namespace Quorvane;

/// <summary>The one "LEVEL n" label, shared by the main menu and the game HUD.</summary>
public sealed class UILevelNumberText : Behaviour
{
    public const string LEVEL_LABEL = "LEVEL {0}";
    private const float SCALE_MULTIPLIER = 1.05f;
    private const float SCALE_DURATION = 0.5f;

    private static UILevelNumberText? instance;
    private Text? text;
    private Image? backing;
    private LevelNumberSave? save;
    private UIScaleAnimation? scale;
    private bool isShown;
    private bool hiding;

    static UILevelNumberText() => EngineServices.OnReset(() => instance = null);

    public static UILevelNumberText? Instance => instance;
    public string Text => text?.text ?? "";
    public bool IsShown => isShown;

    private UIScaleAnimation Scale => scale ??= new UIScaleAnimation(transform);

    protected override void Awake()
    {
        instance = this;
        text = GetComponent<Text>() ?? GetComponentInChildren<Text>(true);
        backing = GetComponent<Image>();
    }

    protected override void Start()
    {
        if (SaveController.IsSaveLoaded) save = SaveController.GetSaveObject<LevelNumberSave>(GameController.LEVEL_NUMBER_SAVE_NAME);
        UpdateText();
    }

    protected override void OnEnable() => GameController.OnLevelChangedEvent += OnLevelChanged;

    protected override void OnDisable() => GameController.OnLevelChangedEvent -= OnLevelChanged;

    // A level won as the in-game page hides must not put the next number over the result page while
    // the label scales out; the next show writes it.
    private void OnLevelChanged()
    {
        if (isShown && !hiding) UpdateText();
    }

    public void UpdateText()
    {
        if (text is null) return;
        text.text = string.Format(CultureInfo.InvariantCulture, LEVEL_LABEL, (save ?? GameController.Save).LevelNumber + 1);
    }

    public static void Show(bool immediately = false)
    {
        var label = instance;
        // A show during the scale-out takes the label back rather than letting the scale-out hide it.
        if (label is null || (label.isShown && !label.hiding)) return;
        label.isShown = true;
        label.hiding = false;
        label.UpdateText();
        label.SetVisible(true);
        label.Scale.Show(SCALE_MULTIPLIER, SCALE_DURATION, 0f, immediately);
    }

    public static void Hide(bool immediately = false)
    {
        var label = instance;
        if (label is null || !label.isShown || label.hiding) return;
        if (immediately) label.isShown = false;
        else label.hiding = true;
        label.Scale.Hide(SCALE_MULTIPLIER, SCALE_DURATION, 0f, immediately, label.OnHidden);
    }

    // A show during the scale-out kills it, so this runs only for a hide that was not taken back.
    private void OnHidden()
    {
        hiding = false;
        isShown = false;
        SetVisible(false);
    }

    private void SetVisible(bool visible)
    {
        if (text is not null) text.enabled = visible;
        if (backing is not null) backing.enabled = visible;
    }
}
