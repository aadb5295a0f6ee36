namespace Quorvane;

/// <summary>
/// The fixed 32-bit string hash that keys save objects, pools, particle kinds and custom easings.
/// It must never change: stored files and registries depend on its values.
/// </summary>
public static class KeyHash
{
    public static int Get(string? key)
    {
        unchecked
        {
            uint hash1 = 5381;
            uint hash2 = 5381;
            if (key is not null)
            {
                for (int i = 0; i < key.Length; i += 2)
                {
                    char first = key[i];
                    if (first == '\0') break;
                    hash1 = (hash1 * 33) ^ first;
                    if (i + 1 >= key.Length) break;
                    char second = key[i + 1];
                    if (second == '\0') break;
                    hash2 = (hash2 * 33) ^ second;
                }
            }
            return (int)(hash1 + hash2 * 1566083941u);
        }
    }
}
