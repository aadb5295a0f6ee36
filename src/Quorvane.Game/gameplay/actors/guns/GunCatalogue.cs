using System.Globalization;

namespace Quorvane;

/// <summary>The gun records, kept in a file of their own so that the levels database can take them in.</summary>
public sealed class GunCatalogue
{
    public const string FILE = "guns/GunsDatabase.json";

    public List<GunData> guns = new();

    /// <summary>The catalogue's guns; none (with the loader's error line) when the file is unusable.</summary>
    public static List<GunData> Load(string file = FILE) => Checked(ContentLoader.TryLoad<GunCatalogue>(file)?.guns ?? new List<GunData>());

    /// <summary>
    /// A bullet that does not move forward never reaches its range, so it would never go back to
    /// its pool: such a speed is logged and the usual one used.
    /// </summary>
    public static List<GunData> Checked(List<GunData> guns)
    {
        foreach (var gun in guns)
        {
            if (gun.bulletSpeed > 0f && float.IsFinite(gun.bulletSpeed)) continue;
            Log.Error($"Gun '{gun.id}' has bullet speed {gun.bulletSpeed.ToString(CultureInfo.InvariantCulture)}; its bullets fly at {GunData.DEFAULT_BULLET_SPEED.ToString(CultureInfo.InvariantCulture)} instead.");
            gun.bulletSpeed = GunData.DEFAULT_BULLET_SPEED;
        }
        return guns;
    }
}
