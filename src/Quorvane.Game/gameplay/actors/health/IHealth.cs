namespace Quorvane;

/// <summary>The read-only view of health that a health bar shows.</summary>
public interface IHealth
{
    float CurrentHealth { get; }
    float MaxHealth { get; }
}
