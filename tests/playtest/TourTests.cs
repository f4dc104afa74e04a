/*
 * Plays the tour scripts through the tool in child processes and expects exit code 0 from each.
 * One test runs them all in parallel at the default size, and the other repeats a few on a narrow
 * screen.
 */
using System.Collections.Concurrent;

namespace Kavrin.Tests;

public sealed class TourTests
{
    [Fact]
    public async Task EveryTourHoldsWithoutAWindow()
    {
        // Takes only the scripts directly in the folder, not those in folders below it, such as
        // the shared pieces that tours include.
        string[] tours = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "tours"), "*.play");
        // With no tours the loop would do nothing and the test would pass.
        Assert.NotEmpty(tours);

        using var recordings = new TemporaryFolder();
        var failures = new ConcurrentBag<string>();
        await Parallel.ForEachAsync(tours, async (tour, cancellation) =>
        {
            // Each tour records under its own name, so parallel runs do not write over each other.
            // Failures are gathered, so one does not hide the rest.
            var (exitCode, _, errors) = await PlaytestProcess.Run(["--shots", recordings.PathOf(Path.GetFileName(tour)), tour]);
            if (exitCode != 0)
                failures.Add($"{Path.GetFileName(tour)} ended with {exitCode}: {errors}");
        });

        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }

    /// <summary>A 4:3 screen sees less at the sides of a camera that does not keep its width: nothing that the player must
    /// reach may be lost there.</summary>
    [Theory]
    [InlineData("flat-tyre.play")]
    [InlineData("minigames.play")]
    [InlineData("story-screens.play")]
    public async Task AGameAcrossTheScreenCanBePlayedOnANarrowScreen(string tour)
    {
        using var recordings = new TemporaryFolder();
        string script = Path.Combine(AppContext.BaseDirectory, "tours", tour);
        var (exitCode, _, errors) = await PlaytestProcess.Run(["--size", "1024x768", "--shots", recordings.PathOf(tour), script]);
        Assert.True(exitCode == 0, errors);
    }
}
