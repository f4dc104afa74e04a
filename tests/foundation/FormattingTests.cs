/*
 * Checks pure helper functions for text, durations, numbers, easing and flags by tables of inputs
 * and expected results. No engine is started, since the functions need no game state.
 */
namespace Kavrin.Tests.Foundation;

public sealed class FormattingTests
{
    /// <summary>
    /// The limit is 6 characters. "dd ee" takes 5 and "cc" would make it 8, so a new line begins
    /// there, and the last words come out first. A word longer than the limit gets a line of its
    /// own, and an empty line disappears.
    /// </summary>
    [Theory]
    [InlineData("aa bb", "aa bb\n")]
    [InlineData("aa bb cc dd ee", "dd ee\nbb cc\naa\n")]
    [InlineData("aa unbreakable", "unbreakable\naa\n")]
    [InlineData("unbreakable\n\nbb", "unbreakable\nbb\n")]
    public void Lines_are_cut_from_the_right_and_no_text_is_dropped(string text, string lines) =>
        Assert.Equal(lines, MathHelper.BreakIntoLines(text, 6));

    /// <summary>
    /// 3661 seconds show the difference: TimeToString counts 61 whole minutes, while GetTimeString
    /// splits off the hour. For -5 the first gives zero and the second keeps the sign.
    /// </summary>
    [Theory]
    [InlineData(3661, true, "1 ساعت و 1 دقیقه و 1 ثانیه", "61:01", "1:1':1\"")]
    [InlineData(3600, false, "1 ساعت", "60:00", "60':0\"")]
    [InlineData(59, false, "", "00:59", "0':59\"")]
    [InlineData(-5, true, "", "00:00", "0':-5\"")]
    public void Durations_leave_out_their_empty_parts(int seconds, bool withSecond, string farsi, string clock, string brief)
    {
        Assert.Equal(Fa(farsi), Tools.TimeToStringFarsi(seconds, withSecond));
        Assert.Equal(clock, Tools.TimeToString(seconds));
        Assert.Equal(brief, MathHelper.GetTimeString(seconds));
    }

    /// <summary>
    /// A unit is used only when the duration exceeds it: 86400 gives 24 hours, and one second more
    /// gives a day and a second.
    /// </summary>
    [Theory]
    [InlineData(86400, "24 ساعت")]
    [InlineData(86401, "1 روز و 1 ثانيه")]
    [InlineData(3600, "60 دقيقه")]
    [InlineData(90061, "1 روز و 1 ساعت و 1 دقيقه و 1 ثانيه")]
    [InlineData(0, "")]
    public void A_long_duration_counts_a_whole_unit_in_the_next_smaller_one(int seconds, string farsi) =>
        Assert.Equal(Fa(farsi), MathHelper.GetLongTimeString(seconds));

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so negating it first would fail.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(1000000, "1,000,000")]
    [InlineData(-2500, "-2,500")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    public void Thousands_are_marked_with_commas(int n, string text) => Assert.Equal(text, MathHelper.GetStringWithComma(n));

    /// <summary>
    /// CubicInOut at 0.25 is 4 × 0.25³ = 0.0625, and at 0.75 it is 1 − 4 × 0.25³ = 0.9375. An
    /// undefined mode gives 0.
    /// </summary>
    [Theory]
    [InlineData(EaseMode.CubicInOut, 0.5f, 0.5f)]
    [InlineData(EaseMode.CubicInOut, 0.25f, 0.0625f)]
    [InlineData(EaseMode.CubicInOut, 0.75f, 0.9375f)]
    [InlineData(EaseMode.CubicOut, 1f, 1f)]
    [InlineData(EaseMode.CubicOut, 0.5f, 0.875f)]
    [InlineData(EaseMode.CubicIn, 0.5f, 0.125f)]
    [InlineData((EaseMode)9, 0.5f, 0f)]
    public void Easing_follows_its_curve(EaseMode ease, float flow, float eased) =>
        Assert.Equal(eased, MathHelper.GetEaseFlow(flow, ease), 5);

    [Fact]
    public void Flags_pack_into_an_int()
    {
        var flags = BitwiseFlag.FromInt(5);

        // 28 zeros and "101" make 31 places, so the valid indexes are 0 to 30 and the sign bit is
        // not a flag.
        Assert.Equal(new string('0', 28) + "101=5", flags.ToString());
        Assert.Equal("31is out of range", Assert.Throws<IndexOutOfRangeException>(() => flags[31]).Message);
    }
}
