using System.Collections.Concurrent;

namespace Kavrin.Tests;

public sealed class TourTests
{
    [Fact]
    public async Task EveryTourHoldsWithoutAWindow()
    {
        string[] tours = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "tours"), "*.play");
        Assert.NotEmpty(tours);

        using var recordings = new TemporaryFolder();
        var failures = new ConcurrentBag<string>();
        await Parallel.ForEachAsync(tours, async (tour, cancellation) =>
        {
            var (exitCode, _, errors) = await PlaytestProcess.Run(["--shots", recordings.PathOf(Path.GetFileName(tour)), tour]);
            if (exitCode != 0)
                failures.Add($"{Path.GetFileName(tour)} ended with {exitCode}: {errors}");
        });

        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }
}
