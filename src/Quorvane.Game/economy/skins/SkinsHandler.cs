/*
 * Looks up catalogues in one public array, by position or by skin type. The type-based queries
 * share a linear search, so when two catalogues have the same skin type the earlier one is
 * returned.
 */
namespace Quorvane;

/// <summary>The skin catalogues a game has, in the order their selections are saved.</summary>
public sealed class SkinsHandler
{
    public AbstractSkinDatabase[] skinProviders = Array.Empty<AbstractSkinDatabase>();

    public int ProvidersCount => skinProviders.Length;

    public AbstractSkinDatabase? GetSkinsProvider(int index) =>
        index >= 0 && index < skinProviders.Length ? skinProviders[index] : null;

    /// <summary>
    /// Compares types by identity, so a base or derived type does not match.
    /// </summary>
    public AbstractSkinDatabase? GetSkinsProvider(Type skinType)
    {
        foreach (var provider in skinProviders)
        {
            if (provider.SkinType == skinType) return provider;
        }
        return null;
    }

    public bool HasSkinsProvider(AbstractSkinDatabase provider) => Array.IndexOf(skinProviders, provider) >= 0;

    public bool HasSkinsProvider(Type skinType) => GetSkinsProvider(skinType) is not null;
}
