namespace Quorvane;

/// <summary>
/// The fixed 32-bit string hash that keys save objects, pools, particles and custom easings. It must
/// never change: saved files and content refer to entries by it.
/// </summary>
public static class KeyHash
{
    private const uint Seed = 5381;
    private const uint Mix = 1566083941;

    /// <summary>The same hash under the name the pools call it by.</summary>
    public static int Get(string? key) => Of(key);

    public static int Of(string? key)
    {
        uint hash1 = Seed;
        uint hash2 = Seed;
        if (key is not null)
        {
            for (int i = 0; i < key.Length; i += 2)
            {
                char first = key[i];
                if (first == '\0') break;
                hash1 = unchecked((hash1 * 33) ^ first);
                if (i + 1 >= key.Length) break;
                char second = key[i + 1];
                if (second == '\0') break;
                hash2 = unchecked((hash2 * 33) ^ second);
            }
        }
        return unchecked((int)(hash1 + hash2 * Mix));
    }
}
