namespace Quorvane;

/// <summary>An enemy as a character that runs into it sees it.</summary>
public interface IEnemyContact : ITargetable
{
    float CurrentHealth { get; }
}
