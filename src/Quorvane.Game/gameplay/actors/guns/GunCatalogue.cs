namespace Quorvane;

/// <summary>The gun records, kept in a file of their own so that the levels database can take them in.</summary>
public sealed class GunCatalogue
{
    public const string FILE = "guns/GunsDatabase.json";

    public List<GunData> guns = new();

    /// <summary>The catalogue's guns; none (with the loader's error line) when the file is unusable.</summary>
    public static List<GunData> Load(string file = FILE) => ContentLoader.TryLoad<GunCatalogue>(file)?.guns ?? new List<GunData>();
}
