namespace Kavrin.Tests.Foundation;

public sealed class FormattingTests
{
    [Theory]
    [InlineData("aa bb", "aa bb\n")]
    [InlineData("aa bb cc dd ee", "dd ee\nbb cc\naa\n")]
    [InlineData("aa unbreakable", "unbreakable\naa\n")]
    [InlineData("unbreakable\n\nbb", "unbreakable\nbb\n")]
    public void Lines_are_cut_from_the_right_and_no_text_is_dropped(string text, string lines) =>
        Assert.Equal(lines, MathHelper.BreakIntoLines(text, 6));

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

    [Fact]
    public void Flags_pack_into_an_int()
    {
        var flags = BitwiseFlag.FromInt(5);

        Assert.Equal(new string('0', 28) + "101=5", flags.ToString());
        Assert.Equal("31is out of range", Assert.Throws<IndexOutOfRangeException>(() => flags[31]).Message);
    }
}
