/*
 * Kinds of booster; NumericalBoosterBehavior acts on Health, Damage, FireRate and Range.
 */
namespace Quorvane;

public enum BoosterType
{
    GiveCharacter = 0,
    GiveWeapon = 1,
    Health = 2,
    Damage = 3,
    FireRate = 4,
    Range = 5,
}
