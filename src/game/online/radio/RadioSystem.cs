namespace Kavrin.Game.Online;

/// <summary>Turns the clip addresses of the title data into radio programmes, through a cache of WAV files.</summary>
public sealed class RadioSystem : Singleton<RadioSystem>
{
    private const string VoicePrefix = "voicepart";

    /// <summary>Every clip costs a request, so a list without end is cut off.</summary>
    private const int MostClips = 200;

    private readonly DownloadCache _cache = new("VentelGames/KavrinAudio");

    public enum DownloadState { Offline, Downloading, DownloadFinished, DownloadError }

    public enum RawType { Voice, Music }

    public DownloadState CurrentState { get; private set; }

    /// <summary>The downloaded programmes. None is empty.</summary>
    public List<RadioPart> RadioVoices { get; } = [];

    /// <summary>The Nowruz programmes, which come with the game.</summary>
    public required List<RadioPart> EidRadioVoices { get; init; }

    /// <summary>Tracks that play besides the player's own.</summary>
    public List<RadioPart> RadioMusics { get; init; } = [];

    /// <summary>The clips that were downloaded in this run.</summary>
    public List<SaveFeed> SaveFeedList { get; } = [];

    /// <summary>Called each time the title data arrive; the first list of clips holds for the run.</summary>
    public void Initialize()
    {
        var account = UserManager.Instance;
        string addresses = account.GetTitleDataResponseData.GetValueOrDefault("radio", "");
        bool hasBegun = CurrentState is DownloadState.Downloading or DownloadState.DownloadFinished;
        if (hasBegun || !account.GetTitleDataUpdated || addresses == "")
            return;

        CurrentState = DownloadState.Downloading;
        StartRoutine(LoadProgrammes(Group(addresses.Split(',', MostClips + 1).Take(MostClips))));
    }

    /// <summary>Writes the new clips to the cache. It takes a moment, so it is done behind the fade page.</summary>
    public void SaveDownloadedClips()
    {
        foreach (var feed in SaveFeedList.Where(feed => !feed.Saved))
            feed.Saved = DownloadCache.TryWrite(feed.url, path => WavFile.Write(path, feed.clip));
    }

    /// <summary>Clips named "voicepart_NAME_..." make one programme for each name; any other clip is a programme by itself.</summary>
    private static List<RawServerPart> Group(IEnumerable<string> addresses)
    {
        var raws = new List<RawServerPart>();
        foreach (string address in addresses)
        {
            string[] pieces = DownloadCache.FileNameOf(address).Split('_');
            if (pieces.Length < 2 || !pieces[0].StartsWith(VoicePrefix, StringComparison.Ordinal))
                raws.Add(new RawServerPart(name: null, RawType.Music, [address]));
            else if (raws.Find(raw => raw.name == pieces[1]) is { } group)
                group.urls.Add(address);
            else
                raws.Add(new RawServerPart(pieces[1], RawType.Voice, [address]));
        }

        return raws;
    }

    private IEnumerable<Wait> LoadProgrammes(List<RawServerPart> raws)
    {
        foreach (var raw in raws)
        {
            var clips = new List<SoundClip>();
            foreach (string address in raw.urls)
            {
                var download = LoadClip(address);
                yield return download.UntilDone;
                if (download.Value is { } clip)
                    clips.Add(clip);
                else
                    Log.Warning($"{address}: {download.Error}");
            }

            // Saved lists of heard programmes hold these names, so the odd "1" stays.
            if (clips.Count > 0)
                RadioVoices.Add(RadioPart.Create(Node, $"RadioPart{RadioVoices.Count}1", [.. clips]));
        }

        CurrentState = DownloadState.DownloadFinished;
    }

    private Download<SoundClip> LoadClip(string address)
    {
        string name = DownloadCache.FileNameOf(address);
        return _cache.Load(
            address,
            readKept: file => WavFile.Read(name, file),
            readDownloaded: file => MpegAudio.Decode(name, file),
            keep: (path, clip) => SaveFeedList.Add(new SaveFeed(path, clip)),
            bytesOf: clip => (long)clip.SampleCount * sizeof(short));
    }

    /// <summary>The addresses of one programme's clips.</summary>
    public sealed record RawServerPart(string? name, RawType Type, List<string> urls);

    /// <param name="url">The path of its file in the cache.</param>
    public sealed record SaveFeed(string url, SoundClip clip)
    {
        public bool Saved { get; set; }
    }
}
