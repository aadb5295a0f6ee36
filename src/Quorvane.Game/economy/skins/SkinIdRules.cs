namespace Quorvane;

/// <summary>
/// A skin's unlocked flag is kept in the save under the skin's own id, so an id must not be the key
/// of another save object (or share its hash): such a skin would read and overwrite that object.
/// </summary>
public static class SkinIdRules
{
    private static readonly string[] ReservedKeys =
    {
        GameController.LEVEL_NUMBER_SAVE_NAME, LevelSpawner.BONUS_STAGE_SAVE_NAME, SkinController.SAVE_KEY,
        AudioController.SAVE_KEY, Haptic.SAVE_KEY, AdsManager.SAVE_KEY,
    };

    private static readonly string[] ReservedPrefixes =
    {
        CurrencyController.SAVE_KEY_PREFIX, UpgradesController.SAVE_IDENTIFIER.Replace("{0}", ""), RewardsHolder.SAVE_PREFIX,
    };

    /// <summary>Why the id cannot be used, or null when it can.</summary>
    public static string? Problem(string? id)
    {
        if (string.IsNullOrEmpty(id)) return "the id is empty";
        int hash = KeyHash.Of(id);
        foreach (var key in ReservedKeys)
        {
            if (hash == KeyHash.Of(key)) return $"it is the save key \"{key}\"";
        }
        foreach (var prefix in ReservedPrefixes)
        {
            if (id.StartsWith(prefix, StringComparison.Ordinal)) return $"it starts with the save key prefix \"{prefix}\"";
        }
        return null;
    }
}
