/*
 * Holds what LevelPlacementReader saves for one booster, together with the preview objects, which
 * stay in the scene and are not written to the record. The setters of the operation, value, ids
 * and amount call Changed after storing, so an edit made through them is announced. Writing to the
 * public fields directly skips that call.
 */
namespace Quorvane.LevelEditor;

/// <summary>The marker of a booster: the values of one booster record, with its preview objects.</summary>
public sealed class SavableBooster : VisualsMarker
{
    public BoosterType boosterType;
    public OperationType operationType;
    public float numericalValue = 1f;
    public string characterID = "";
    /// <summary>
    /// Kept apart from characterID, so switching boosterType loses neither id; the type decides
    /// which one is saved.
    /// </summary>
    public string weaponID = "";
    public int charactersAmount = 1;
    public bool isNumerical;
    public GameObject? gun;
    public GameObject? character;

    public BoosterType BoosterType { get => boosterType; set => boosterType = value; }
    public OperationType OperationType { get => operationType; set { operationType = value; Changed(); } }
    public float NumericalValue { get => numericalValue; set { numericalValue = value; Changed(); } }
    public string CharacterID { get => characterID; set { characterID = value; Changed(); } }
    public string WeaponID { get => weaponID; set { weaponID = value; Changed(); } }
    public int CharactersAmount { get => charactersAmount; set { charactersAmount = value; Changed(); } }
    public bool IsNumerical { get => isNumerical; set => isNumerical = value; }
    /// <summary>
    /// Exposes a flag held by the base class, so it is shared with the base class's own code.
    /// </summary>
    public bool NeedToUpdateVisuals { get => needToUpdateVisuals; set => needToUpdateVisuals = value; }
    public GameObject? Gun { get => gun; set => gun = value; }
    public GameObject? Character { get => character; set => character = value; }

    public bool IsCharacter => boosterType == BoosterType.GiveCharacter;
    /// <summary>
    /// LevelPlacementReader relies on this to choose between weaponID and characterID when it
    /// builds the record.
    /// </summary>
    public bool IsWeapon => boosterType == BoosterType.GiveWeapon;

    public void UpdateBoosterVisuals() { }

    public void SetDefaultID() { }
}
