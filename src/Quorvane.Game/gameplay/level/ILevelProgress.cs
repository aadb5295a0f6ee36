namespace Quorvane;

/// <summary>
/// The run's progress as the level controller needs it: whether a level past the last is drawn at
/// random, and where the player's level number is kept. The game controller installs it when it wakes.
/// </summary>
public interface ILevelProgress
{
    bool RandomizeLevelsAfterReachingLast { get; }

    void SetLevelNumber(int index);
}
