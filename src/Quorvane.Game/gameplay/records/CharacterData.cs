namespace Quorvane;

/// <summary>The catalogue record of one crowd character.</summary>
public sealed class CharacterData : AbstractData
{
    /// <summary>The most characters one crowd holds; records that add characters are bounded by it.</summary>
    public const int MAX_IN_CROWD = 100;

    public CharacterType characterType;
    public bool isDefault;
    public bool isGunLocked;
    public string lockedGunId = "";
    public Sprite? previewSprite;
    public ShootingImpactType shootingImpactType = ShootingImpactType.Shift;
    public string displayName = "";

    public CharacterType CharacterType => characterType;
    public bool IsDefault => isDefault;
    public bool IsGunLocked => isGunLocked;
    public string LockedGunId => lockedGunId;
    public Sprite? PreviewSprite => previewSprite;
    public ShootingImpactType ShootingImpactType => shootingImpactType;
    public string DisplayName => displayName;
}
