/*
 * Keeps health between zero and its maximum and tells an optional bar when to redraw, appear or
 * fade. Initialise must run first, since it sets the maximum and binds the bar to this object; the
 * other changes to health go through Add, Subtract or Restore.
 */
namespace Quorvane;

/// <summary>Current and maximum health of a character or enemy, shown on a bar that follows it.</summary>
public sealed class HealthBehavior : Behaviour, IHealth
{
    public HealthbarBehaviour? healthbar;

    public float CurrentHealth { get; private set; }
    public float MaxHealth { get; private set; }
    public bool ShowOnChange { get; set; }
    public bool HideOnFull { get; set; }

    /// <summary>
    /// Before Initialise both values are 0, so IsDepleted and IsFull are both true.
    /// </summary>
    public bool IsDepleted => CurrentHealth <= 0f;
    public bool IsFull => CurrentHealth >= MaxHealth;

    public void Initialise(float maxHealth)
    {
        CurrentHealth = MaxHealth = maxHealth;
        healthbar?.Initialise(transform, this, false);
    }

    protected override void Update() => healthbar?.FollowUpdate();

    public void Add(float value)
    {
        CurrentHealth += value;
        if (CurrentHealth > MaxHealth)
        {
            CurrentHealth = MaxHealth;
            if (HideOnFull) healthbar?.DisableBar();
        }
        healthbar?.RedrawHealth();
    }

    public void Subtract(float value)
    {
        CurrentHealth -= value;
        if (CurrentHealth <= 0f)
        {
            // Overkill is cut off: 5 health less 8 leaves 0, not -3. Returning here skips the
            // redraw, so the bar fades out with its previous fill.
            CurrentHealth = 0f;
            healthbar?.DisableBar();
            return;
        }
        if (ShowOnChange && healthbar is { IsDisabled: true }) healthbar.EnableBar();
        healthbar?.RedrawHealth();
    }

    public void SetHealth(float value)
    {
        // Going through Subtract and Add keeps their limits and bar handling; an equal value
        // becomes Add(0).
        if (value < CurrentHealth) Subtract(CurrentHealth - value);
        else Add(value - CurrentHealth);
    }

    /// <summary>
    /// The percentage is of the maximum, not of what is left: 25 with a maximum of 80 adds 20.
    /// </summary>
    public void AddPercent(float percent) => Add(MaxHealth / 100f * percent);

    public void SubtractPercent(float percent) => Subtract(MaxHealth / 100f * percent);

    public void Restore()
    {
        CurrentHealth = MaxHealth;
        if (HideOnFull) healthbar?.DisableBar();
        healthbar?.RedrawHealth();
    }

    public void Show()
    {
        healthbar?.RedrawHealth();
        healthbar?.EnableBar();
    }

    public void Hide() => healthbar?.DisableBar();

    public void ForceHide() => healthbar?.ForceDisable();
}
