/*
 * Kinds of gate; SpecificGateBehavior handles the first two, NumericalGateBehavior the rest.
 */
namespace Quorvane;

public enum GateType
{
    GiveCharacter = 0,
    GiveWeapon = 1,
    Health = 2,
    Damage = 3,
    FireRate = 4,
    Range = 5,
    Money = 6,
}
