namespace Quorvane;

/// <summary>How a thrown drop falls: the ordinary arc, or the wider one of bonus rewards.</summary>
public enum DropFallingStyle
{
    Default = 0,
    Bonus = 1,
}
