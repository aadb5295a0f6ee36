namespace Quorvane;

/// <summary>The volume channels the player sets.</summary>
public enum AudioType
{
    Music = 0,
    Sound = 1,
}
