/*
 * Pins down the storage helpers: folding a name into a key prefix, typed player values on top of
 * Prefs, splitting a long over two ints, and packing switches into one int. Player keys depend on
 * the username, so tests set it before they look at HLXK keys directly.
 */
namespace Kavrin.Tests.Foundation;

public sealed class StorageTests : EngineTest
{
    [Theory]
    [InlineData("", "")]
    [InlineData("A", "N")]
    [InlineData("User", "HLXK")]
    public void A_name_folds_into_capital_letters(string name, string prefix) =>
        Assert.Equal(prefix, MathHelper.ConvertUnicodeNameToAsciiName(name));

    [Fact]
    public void Player_keys_carry_the_prefix_and_read_their_defaults()
    {
        // With no username set the prefix is empty and only the hyphen is left.
        Assert.Equal("-Coin", PlayerData.GetKey("Coin"));
        PlayerData.SetUsername("User");

        PlayerData.SetInt("Coin", 5);
        Prefs.SetInt("HLXK-Flag", 2);
        // The raw 2 under Flag reads as false, so a nonzero int is not enough to make a true bool.
        Assert.Equal((5, 5, false), (Prefs.GetInt("HLXK-Coin"), PlayerData.GetInt("Coin", 1000), PlayerData.GetBool("Flag")));
        PlayerData.SetBool("Flag", true);
        Assert.True(PlayerData.GetBool("Flag"));

        PlayerData.DeleteKey("Coin");
        Assert.Equal((false, 1000), (PlayerData.HasKey("Coin"), PlayerData.GetInt("Coin", 1000)));
    }

    /// <summary>
    /// The divisor is 10,000: 63,000,012,345 splits into 6,300,001 and 2,345. Division truncates
    /// towards zero, so for -1 the quotient is 0 and only the remainder carries the sign.
    /// </summary>
    [Theory]
    [InlineData(63_000_012_345, 6_300_001, 2_345)]
    [InlineData(-12_345, -1, -2_345)]
    [InlineData(-1, 0, -1)]
    public void A_long_number_is_kept_as_quotient_and_remainder(long value, int first, int second)
    {
        PlayerData.SetUsername("User");
        PlayerData.SetLong("Time", value);

        Assert.Equal((first, second), (Prefs.GetInt("HLXK-Time1"), Prefs.GetInt("HLXK-Time2")));
        Assert.Equal(value, PlayerData.GetLong("Time"));
    }

    [Fact]
    public void Switches_pack_into_an_int_and_refuse_a_bad_index()
    {
        var flags = BitwiseFlag.FromInt(5);

        Assert.Equal([0, 2], Enumerable.Range(0, BitwiseFlag.CAPACITY).Where(i => flags[i]));
        Assert.Equal(5, flags.ToInt());
        // 5 is binary 101, and 28 zeros before it make 31 digits, one for each index from 0 to 30.
        Assert.Equal(new string('0', 28) + "101=5", flags.ToString());
        Assert.Equal("31is out of range", Assert.ThrowsAny<Exception>(() => flags[31]).Message);
        Assert.Equal("-1is out of range", Assert.ThrowsAny<Exception>(() => flags[-1] = true).Message);

        flags[30] = true;
        Assert.Equal((1 << 30) + 5, BitwiseFlag.FromInt(flags.ToInt()).ToInt());
        flags.ResetAll();
        Assert.Equal(0, flags.ToInt());
    }
}
