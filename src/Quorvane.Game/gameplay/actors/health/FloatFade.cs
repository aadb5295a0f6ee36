namespace Quorvane;

/// <summary>A float that runs from one value to another over scaled time, stepped by its owner.</summary>
public sealed class FloatFade
{
    private float from, to, duration, elapsed;
    private FadeCurve curve;

    public bool IsActive { get; private set; }

    public void Start(float from, float to, float duration, FadeCurve curve)
    {
        this.from = from;
        this.to = to;
        this.duration = duration;
        this.curve = curve;
        elapsed = 0f;
        IsActive = true;
    }

    public void Kill() => IsActive = false;

    /// <summary>Advances the fade; false when it was not running.</summary>
    public bool Step(float dt, out float value)
    {
        value = to;
        if (!IsActive) return false;
        elapsed += dt;
        float t = duration > 0f ? Mathf.Clamp01(elapsed / duration) : 1f;
        t = Shape(t);
        value = from + (to - from) * t;
        if (elapsed >= duration) IsActive = false;
        return true;
    }

    private float Shape(float t) => curve switch
    {
        FadeCurve.QuintIn => t * t * t * t * t,
        FadeCurve.SineInOut => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        _ => t,
    };
}

public enum FadeCurve { Linear, QuintIn, SineInOut }
