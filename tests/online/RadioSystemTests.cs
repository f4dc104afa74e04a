/*
 * Checks how radio clips named by the service's title data are downloaded, grouped into programmes
 * and kept in a cache folder for the next run. Programmes flattens the groups into text, so that
 * both grouping and clip order are compared.
 */
using Kavrin.Game.Online;

namespace Kavrin.Tests.Online;

public sealed class RadioSystemTests : ProductServerTest
{
    private static RadioSystem Station => RadioSystem.Instance;

    private string CacheFolder => Path.Combine(DataFolder, "VentelGames", "KavrinAudio");

    [Fact]
    public void Clips_are_grouped_once_bad_ones_are_left_out_and_the_next_run_reads_the_cache()
    {
        // Three of the seven addresses yield a clip. The two news parts share a programme, in the
        // order listed rather than by number, and football.mp3 stands alone.
        string[] files = ["voicepart_news_2.mp3", "garbage.mp3", "football.mp3", "", "..\\x.mp3", "voicepart", "voicepart_news_1.mp3"];
        string addresses = string.Join(',', files.Select(file => "{base}/radio/" + file));
        string[] expected = ["RadioPart01: voicepart_news_2.mp3 voicepart_news_1.mp3", "RadioPart11: football.mp3"];
        Serve("public/radio/garbage.mp3", "not a sound");
        Serve("title.json", System.Text.Json.JsonSerializer.Serialize(new { radio = addresses }));
        Start();
        UserManager.Instance.GetServerTitleData();
        Run(1);
        Assert.Equal(expected, Programmes());

        SceneLoader.Instance.HideBlackPage();
        Assert.Equal(3, Directory.GetFiles(CacheFolder).Length);
        Start("restart");
        Assert.Equal(expected, Programmes());
        // Nothing waits to be saved after the restart, because the clips came from the cache.
        Assert.Empty(Station.SaveFeedList);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_does_not_keep_the_screen_dark()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(CacheFolder)!);
        // A file where the folder belongs makes each write to the cache fail.
        File.WriteAllText(CacheFolder, "a file in the folder's place");
        Play("include shared/first-page.play", "tap versions", "tap taxi");

        // All four feeds stay unsaved, yet the taps before this line went through, so the failure
        // did not block the game.
        Assert.Equal([false, false, false, false], Station.SaveFeedList.Select(feed => feed.Saved));
    }

    [Fact]
    public void Damaged_data_of_the_built_in_services_is_set_aside_and_the_radio_plays_on()
    {
        // Text of this kind is no database, so the services must move it aside and start afresh.
        File.WriteAllText(Path.Combine(DataFolder, "services.db"), new string('x', 4096));
        Start();

        Assert.NotEmpty(Station.RadioVoices);
        Assert.Single(Directory.GetFiles(DataFolder, "services.db.damaged-*"));
    }

    private static IEnumerable<string> Programmes() =>
        Station.RadioVoices.Select(part => $"{part.Node.Name}: {string.Join(' ', part.ClipList.Select(clip => clip.Name))}");
}
