/*
 * Keeps a gun's local transform under its id: SetData reads it from a weapon, Apply writes it back
 * and HasDataChanged compares the two.
 */
namespace Quorvane;

/// <summary>Where one gun sits in one model's hand: local offset, angles and scale under the gun holder.</summary>
public sealed class WeaponPlacementData
{
    /// <summary>
    /// Compared with a squared length, so the limit on the difference itself is about 0.00001; a
    /// shift of 0.001 gives 0.000001 and counts as changed.
    /// </summary>
    private const float SameVectorSqr = 9.9999994e-11f;

    public string weaponId = "";
    public Vector3 localOffset;
    public Vector3 localEulerAngles;
    /// <summary>
    /// Starts at one, so applying a record that was never filled does not shrink the gun to
    /// nothing.
    /// </summary>
    public Vector3 localScale = Vector3.One;

    public WeaponPlacementData() { }

    public WeaponPlacementData(string weaponId) => this.weaponId = weaponId;

    public WeaponPlacementData(string weaponId, Transform weapon)
    {
        this.weaponId = weaponId;
        SetData(weapon);
    }

    public string WeaponId
    {
        get => weaponId;
        set => weaponId = value;
    }

    public void Apply(Transform weapon)
    {
        weapon.localPosition = localOffset;
        weapon.localEulerAngles = localEulerAngles;
        weapon.localScale = localScale;
    }

    public void SetData(Transform weapon)
    {
        localOffset = weapon.localPosition;
        localEulerAngles = weapon.localEulerAngles;
        localScale = weapon.localScale;
    }

    public bool HasDataChanged(Transform weapon)
        => Differs(localOffset, weapon.localPosition) || Differs(localEulerAngles, weapon.localEulerAngles) || Differs(localScale, weapon.localScale);

    private static bool Differs(Vector3 a, Vector3 b) => (a - b).LengthSquared() >= SameVectorSqr;

    /// <summary>
    /// The vectors are copied by value, so a later SetData on either record leaves the other as it
    /// was.
    /// </summary>
    public WeaponPlacementData Clone() => new(weaponId)
    {
        localOffset = localOffset,
        localEulerAngles = localEulerAngles,
        localScale = localScale,
    };
}
