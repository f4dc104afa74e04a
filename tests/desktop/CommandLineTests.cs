/*
 * Checks that the program's command line is read into options, that a bad option is named in the
 * error, and that the playtest accepts the same screen sizes as the program.
 */
using Kavrin.Desktop;
using Kavrin.Playtest;

namespace Kavrin.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var options = CommandLine.Parse(["--dev", "--size", "1024x768", "--seed", "-7", "--data", "save"]);

        Assert.Equal((true, (1024, 768), -7), (options.Dev, options.ScreenSize, options.Seed));
        // The folder is given as a relative path and comes back as a full one.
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

        // The bad option comes first in each case. In "--data --dev" the second option must not be
        // taken as the folder.
        Assert.Contains(arguments[0], Assert.Throws<FormatException>(() => CommandLine.Parse(arguments)).Message);
    }

    /// <summary>A tour can be played at whatever size a player can ask for, and at no other.</summary>
    [Theory]
    [InlineData("320x180", true)]
    [InlineData("8192x8192", true)]
    [InlineData("319x180", false)]
    [InlineData("320x179", false)]
    [InlineData("8193x720", false)]
    [InlineData("100x100", false)]
    public void ThePlaytestTakesTheSizesThatTheProgramDoes(string size, bool isTaken)
    {
        string[] program = ["--size", size];
        // The playtest is also given a tour, so that only the size can make it fail.
        string[] playtest = ["--size", size, "tour.play"];

        Assert.Equal(isTaken, Record.Exception(() => CommandLine.Parse(program)) == null);
        Assert.Equal(isTaken, Record.Exception(() => PlaytestOptions.Parse(playtest)) == null);
    }
}
