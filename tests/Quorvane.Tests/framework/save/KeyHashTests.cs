/*
 * Pins key hashes to fixed values, because stored save data is found by hash and a changed result
 * would lose it.
 */
namespace Quorvane.Tests;

public class KeyHashTests
{
    [Theory]
    [InlineData("", 0x162A16FEu)]
    [InlineData("abc", 0x418632AAu)]
    [InlineData("a", 0x162CB7BDu)]
    [InlineData("ab", 0x412F7A47u)]
    [InlineData("audio", 0x5B11B94Cu)]
    [InlineData("Level Number Save", 0x8873406Au)]
    [InlineData("\u00e9\u8000\uffff", 0x9611624Cu)]
    public void Keys_hash_to_the_fixed_values(string key, uint expected)
    {
        // The unchecked cast lets values above 0x7FFFFFFF, such as 0x8873406A, wrap to negative
        // ints.
        Assert.Equal(unchecked((int)expected), KeyHash.Of(key));
    }

    [Theory]
    [InlineData("ab\0cd", "ab")]
    [InlineData("a\0", "a")]
    [InlineData("\0abc", "")]
    public void A_zero_unit_ends_the_walk(string key, string same)
    {
        Assert.Equal(KeyHash.Of(same), KeyHash.Of(key));
    }
}
