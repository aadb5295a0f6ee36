/*
 * Named by both character records and levels; Humanoid is the zero default.
 */
namespace Quorvane;

public enum CharacterType
{
    Humanoid = 0,
    Generic = 1,
}
