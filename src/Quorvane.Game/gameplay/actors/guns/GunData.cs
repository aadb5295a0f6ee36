/*
 * Holds the tuning and look of one gun, which GunBehavior reads when it works out range and fires.
 * Most properties only expose the fields, but IsDefault and IsOwned go to GunSaveManager, so
 * selection and ownership live in the save rather than in the record.
 */
namespace Quorvane;

/// <summary>The catalogue record of one gun: its rarity, the multipliers it adds to the crowd's stats, its bullets and its look.</summary>
public sealed partial class GunData : AbstractData
{
    public const float DEFAULT_BULLET_SPEED = 15f;

    /// <summary>
    /// Neither this field nor isOwned is read by the properties of the same name, so writing them
    /// changes no saved state.
    /// </summary>
    public bool isDefault;
    public bool isOwned;
    public float weight;
    public GunRarity rarity;
    public float fireRateMultiplier = 1f;
    public float damageMultiplier = 1f;
    public float bulletRangeMultiplier = 1f;
    public float bulletSpeed = DEFAULT_BULLET_SPEED;
    /// <summary>
    /// Shoot loops up to this count, so zero or less fires nothing.
    /// </summary>
    public int bulletsCount = 1;
    /// <summary>
    /// The whole fan in degrees, half to each side of straight ahead; 0 sends every bullet
    /// straight.
    /// </summary>
    public float spread;
    public Sprite? previewSprite;
    public AnimationClip? poseAnimation;
    public float shootingImpactDistance = 0.1f;
    public float shootingImpactDuration = 0.1f;
    public AnimationCurve? shootingImpactCurve;
    public string displayName = "";
    public Vector3 imageScale = Vector3.One;
    public Vector3 imagePosition;
    public Vector3 imageRotation;

    /// <summary>The selected gun: only setting true does anything, storing this id as selected.</summary>
    public bool IsDefault
    {
        get => GunSaveManager.GetDefaultGun() == id;
        set
        {
            // One id is stored as selected, so the selection moves by setting true on another gun.
            if (!value) return;
            GunSaveManager.SetDefaultGun(id);
            GunSaveManager.Save();
        }
    }

    /// <summary>
    /// Unlike IsDefault, this stores false as well as true, and each write saves at once.
    /// </summary>
    public bool IsOwned
    {
        get => GunSaveManager.IsGunOwned(id);
        set
        {
            GunSaveManager.SetGunOwned(id, value);
            GunSaveManager.Save();
        }
    }

    public GunRarity Rarity => rarity;
    public float FireRateMultiplier => fireRateMultiplier;
    public float DamageMultiplier => damageMultiplier;
    public float BulletRangeMultiplier => bulletRangeMultiplier;
    public float BulletSpeed => bulletSpeed;
    public int BulletsCount => bulletsCount;
    public float Spread => spread;
    public Sprite? PreviewSprite => previewSprite;
    public AnimationClip? PoseAnimation => poseAnimation;
    public float ShootingImpactDistance => shootingImpactDistance;
    public float ShootingImpactDuration => shootingImpactDuration;
    public AnimationCurve? ShootingImpactCurve => shootingImpactCurve;
    public string DisplayName => displayName;
}
