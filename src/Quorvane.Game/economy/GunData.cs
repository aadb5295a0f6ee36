using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>The catalogue record of one gun: its rarity, the multipliers it adds to the crowd's stats, its bullets and its look.</summary>
public sealed partial class GunData : AbstractData
{
    public const float DEFAULT_BULLET_SPEED = 15f;

    /// <summary>Bullets one shot may fire; every one is a pooled object that flies and tests for hits.</summary>
    public const int MAX_BULLETS_COUNT = 20;

    public bool isDefault;
    public bool isOwned;
    [ContentRange(0, 1000)] public float weight;
    public GunRarity rarity;
    [ContentRange(0.05, 20)] public float fireRateMultiplier = 1f;
    [ContentRange(0.01, 100)] public float damageMultiplier = 1f;
    [ContentRange(0.1, 10)] public float bulletRangeMultiplier = 1f;
    [ContentRange(1, 200)] public float bulletSpeed = DEFAULT_BULLET_SPEED;
    [ContentRange(1, MAX_BULLETS_COUNT)] public int bulletsCount = 1;
    [ContentRange(0, 90)] public float spread;
    public Sprite? previewSprite;
    public AnimationClip? poseAnimation;
    [ContentRange(0, 1)] public float shootingImpactDistance = 0.1f;
    [ContentRange(0, 5)] public float shootingImpactDuration = 0.1f;
    public AnimationCurve? shootingImpactCurve;
    public string displayName = "";
    [ContentRange(-100, 100)] public Vector3 imageScale = Vector3.One;
    [ContentRange(-1000, 1000)] public Vector3 imagePosition;
    [ContentRange(-360, 360)] public Vector3 imageRotation;

    /// <summary>The selected gun: only setting true does anything, storing this id as selected.</summary>
    [JsonIgnore]
    public bool IsDefault
    {
        get => GunSaveManager.GetDefaultGun() == id;
        set
        {
            if (!value) return;
            GunSaveManager.SetDefaultGun(id);
            GunSaveManager.Save();
        }
    }

    [JsonIgnore]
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
