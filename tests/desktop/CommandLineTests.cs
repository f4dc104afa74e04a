using Kavrin.Desktop;

namespace Kavrin.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var options = CommandLine.Parse(["--dev", "--size", "1024x768", "--seed", "-7", "--data", "save"]);

        Assert.Equal((true, (1024, 768), -7), (options.Dev, options.ScreenSize, options.Seed));
        Assert.Equal(Path.GetFullPath("save"), options.DataFolder);
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--data --dev")]
    [InlineData("--seed many")]
    [InlineData("--size 0x0")]
    [InlineData("--size 1280")]
    public void NamesABadOption(string line)
    {
        string[] arguments = line.Split(' ');

        Assert.Contains(arguments[0], Assert.Throws<FormatException>(() => CommandLine.Parse(arguments)).Message);
    }
}
