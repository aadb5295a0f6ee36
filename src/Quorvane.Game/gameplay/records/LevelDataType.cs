namespace Quorvane;

/// <summary>The catalogue whose ids an authoring field offers.</summary>
public enum LevelDataType
{
    Character = 0,
    Weapon = 1,
    Camera = 2,
    Road = 3,
    Environment = 4,
}
