using System.Globalization;

namespace Quorvane;

/// <summary>The one "LEVEL n" label, shared by the main menu and the game HUD.</summary>
public sealed class UILevelNumberText : Behaviour
{
    public const string LEVEL_LABEL = "LEVEL {0}";

    private static UILevelNumberText? instance;
    private Text? text;
    private LevelNumberSave? save;
    private TweenCase? scaleTween;
    private bool isShown;
    private bool hiding;

    static UILevelNumberText() => EngineServices.OnReset(() => instance = null);

    public static UILevelNumberText? Instance => instance;
    public string Text => text?.text ?? "";
    public bool IsShown => isShown;

    protected override void Awake()
    {
        instance = this;
        text = GetComponent<Text>();
    }

    protected override void Start()
    {
        if (SaveController.IsSaveLoaded) save = SaveController.GetSaveObject<LevelNumberSave>(GameController.LEVEL_NUMBER_SAVE_NAME);
        UpdateText();
    }

    protected override void OnEnable() => GameController.OnLevelChangedEvent += UpdateText;

    protected override void OnDisable() => GameController.OnLevelChangedEvent -= UpdateText;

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
        label.scaleTween.KillActive();
        if (label.text is not null) label.text.enabled = true;
        if (immediately)
        {
            label.transform.localScale = Vector3.One;
            return;
        }
        label.transform.localScale = Vector3.One * 0.6f;
        label.scaleTween = label.DOScale(1.05f, 0.25f).SetEasing(Ease.Type.BackOut)
            .OnComplete(() => label.scaleTween = label.DOScale(1f, 0.25f));
    }

    public static void Hide(bool immediately = false)
    {
        var label = instance;
        if (label is null || !label.isShown || label.hiding) return;
        label.scaleTween.KillActive();
        if (immediately)
        {
            label.isShown = false;
            if (label.text is not null) label.text.enabled = false;
            return;
        }
        label.hiding = true;
        label.scaleTween = label.DOScale(0f, 0.3f).SetEasing(Ease.Type.CubicIn).OnComplete(() =>
        {
            label.hiding = false;
            label.isShown = false;
            if (label.text is not null) label.text.enabled = false;
        });
    }
}
