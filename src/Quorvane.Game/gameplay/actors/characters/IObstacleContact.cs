namespace Quorvane;

/// <summary>A road obstacle as a character that runs into it sees it.</summary>
public interface IObstacleContact : ITargetable
{
    float Health { get; }

    /// <summary>Smashed by the character, whose drops it then hands to that character.</summary>
    void Destroy(CharacterBehavior character);
}
