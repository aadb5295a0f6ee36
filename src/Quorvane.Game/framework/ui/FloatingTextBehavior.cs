namespace Quorvane;

/// <summary>
/// A text that pops up at a point of the world, rises, fades and goes back to its pool. A fight shows
/// several a second, so its pop, rise and fade are one tween that each showing replays.
/// </summary>
public sealed class FloatingTextBehavior : Behaviour
{
    public const float LIFE_TIME = 0.9f;
    public const float RISE = 1.4f;
    private const float PopTime = 0.18f;
    private const float FadeFrom = 0.55f;
    private const float StartScale = 0.4f;

    public Text? text;
    private ReplayableTween? life;
    private Vector3 baseScale = Vector3.One;
    private Vector3 startPosition;
    private Vector3 shownScale;
    private Color shownColor;
    private readonly TweenFloatCallback animate;
    private readonly SimpleCallback finish;
    private readonly Func<bool> isAlive;

    public FloatingTextBehavior()
    {
        animate = Animate;
        finish = () => gameObject.SetActive(false);
        isAlive = () => EngineObject.Exists(this);
    }

    public string Text
    {
        get => text?.text ?? "";
        set { if (text is not null) text.text = value; }
    }

    protected override void Awake() => baseScale = transform.localScale;

    public void Show(string value, Vector3 position, Quaternion rotation, float scaleMultiplier, Color color)
    {
        life.KillActive();
        transform.SetPositionAndRotation(position, rotation);
        Text = value;
        shownColor = color;
        if (text is not null) text.color = color;
        gameObject.SetActive(true);
        startPosition = position;
        shownScale = baseScale * scaleMultiplier;
        transform.localScale = shownScale * StartScale;
        // A tween killed this very frame still holds its slot until its holder lets it go.
        if (life is null || !life.IsFree) life = new ReplayableTween(LIFE_TIME, animate, finish, isAlive);
        life.StartTween();
    }

    private void Animate(float t)
    {
        float time = t * LIFE_TIME;
        float pop = Ease.Interpolate(Mathf.Clamp01(time / PopTime), Ease.Type.BackOut);
        transform.localScale = shownScale * (StartScale + (1f - StartScale) * pop);
        transform.position = startPosition + Vector3.UnitY * (RISE * Ease.Interpolate(t, Ease.Type.CubicOut));
        if (text is null) return;
        float fade = Mathf.Clamp01((t - FadeFrom) / (1f - FadeFrom));
        text.color = new Color(shownColor.r, shownColor.g, shownColor.b, shownColor.a * (1f - fade));
    }

    // The label faces the camera however the camera turns.
    protected override void LateUpdate()
    {
        var camera = Camera.main;
        if (camera is not null) transform.rotation = camera.transform.rotation;
    }

    protected override void OnDisable() => life.KillActive();
}
