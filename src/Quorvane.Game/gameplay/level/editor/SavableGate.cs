/*
 * Keeps a gate's values in public fields with properties over them. Setters that call Changed
 * raise the needToUpdateVisuals flag inherited from VisualsMarker, while writing a field directly
 * leaves the flag as it was. The gate type decides which of the two ids ExplicitId reads.
 */
namespace Quorvane.LevelEditor;

/// <summary>The marker of a gate: the values of one gate record.</summary>
public sealed class SavableGate : VisualsMarker
{
    public GateType gateType;
    public OperationType operationType;
    public float numericalValue = 1f;
    public bool updateOnHit = true;
    public float step = 0.1f;
    public string weaponId = "default_gun";
    public string characterId = "gun_character";
    public int charactersAmount = 1;
    public bool isNumerical;

    public GateType GateType { get => gateType; set => gateType = value; }
    public OperationType OperationType { get => operationType; set { operationType = value; Changed(); } }
    public float NumericalValue { get => numericalValue; set { numericalValue = value; Changed(); } }
    public bool UpdateOnHit { get => updateOnHit; set { updateOnHit = value; Changed(); } }
    public float Step { get => step; set { step = value; Changed(); } }
    public string WeaponId { get => weaponId; set { weaponId = value; Changed(); } }
    public string CharacterId { get => characterId; set { characterId = value; Changed(); } }
    public int CharactersAmount { get => charactersAmount; set { charactersAmount = value; Changed(); } }
    public bool IsNumerical { get => isNumerical; set => isNumerical = value; }
    /// <summary>
    /// Awake raises the flag too, so a marker starts out due for a redraw; lowering it is left to
    /// callers of this setter.
    /// </summary>
    public bool NeedToUpdateVisuals { get => needToUpdateVisuals; set => needToUpdateVisuals = value; }

    /// <summary>The gun of a weapon gate, the character of any other; setting it sets both.</summary>
    public string ExplicitId
    {
        // With the default ids, a GiveWeapon gate reads "default_gun" and a gate of another type
        // reads "gun_character".
        get => IsWeapon ? weaponId : characterId;
        set
        {
            // Writing both ids keeps the result the same if gateType changes afterwards.
            weaponId = value;
            characterId = value;
            Changed();
        }
    }

    public bool IsWeapon => gateType == GateType.GiveWeapon;
    public bool IsCharacter => gateType == GateType.GiveCharacter;

    public void UpdateGateVisuals() { }

    public void SetDefaultID() { }
}
