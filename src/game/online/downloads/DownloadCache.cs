using System.Text.RegularExpressions;

namespace Kavrin.Game.Online;

/// <summary>
/// A folder below the data folder that keeps downloads under their own file names. The addresses come from a server, so only a web
/// address that ends in a plain file name is followed. Files are read and decoded off the main thread.
/// </summary>
/// <param name="budgetBytes">What is loaded stays in memory, so once it takes this much, nothing more is loaded.</param>
public sealed partial class DownloadCache(string folder, long budgetBytes = 256 << 20)
{
    private long _loadedBytes;

    /// <summary>The last segment of the address's path, unchecked.</summary>
    public static string FileNameOf(string address)
    {
        string path = address.Split('?', '#')[0];
        return path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>Has <paramref name="write"/> fill a file beside the path and moves it there, so a kill leaves no half file.</summary>
    public static bool TryWrite(string path, Action<string> write)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string unfinished = path + "~";
            write(unfinished);
            File.Move(unfinished, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>Where that address is kept; null if it may not be followed, or the game runs without a disk.</summary>
    public string? PathOf(string address) =>
        MayFollow(address) && Device.DataFolder is { } data ? Path.Combine(data, folder, FileNameOf(address)) : null;

    /// <summary>A picture, which is kept as a PNG file once it has been downloaded.</summary>
    public Download<PixelPicture> LoadPicture(string address)
    {
        byte[] png = [];
        return Load(
            address,
            readKept: PictureCodec.Decode,
            ReadDownloaded,
            keep: (path, _) => TryWrite(path, file => File.WriteAllBytes(file, png)),
            bytesOf: picture => picture.Pixels.Length);

        PixelPicture? ReadDownloaded(byte[] file)
        {
            var picture = PictureCodec.Decode(file);
            png = picture == null ? [] : PictureCodec.EncodePng(picture);
            return picture;
        }
    }

    /// <summary>
    /// Reads the kept file or, if there is no sound one, the address. A reader answers bad data with null or an
    /// <see cref="InvalidDataException"/>. <paramref name="keep"/> is given a fresh download and its path, on the main thread.
    /// </summary>
    public Download<T> Load<T>(
        string address, Func<byte[], T?> readKept, Func<byte[], T?> readDownloaded, Action<string, T> keep, Func<T, long> bytesOf)
        where T : class
    {
        var download = new Download<T>();
        string? path = PathOf(address);
        if (!MayFollow(address))
            download.Fail("not the web address of a plain file");
        else if (_loadedBytes >= budgetBytes)
            download.Fail("too much has been loaded already");
        else if (File.Exists(path))
            Background.Run(() => TryRead(() => readKept(File.ReadAllBytes(path))), OnKeptRead);
        else
            Http.Get(address, OnReply);
        return download;

        void OnKeptRead(T? value)
        {
            if (value != null)
                Succeed(value);
            else
                Http.Get(address, OnReply);
        }

        void OnReply(HttpCall call)
        {
            if (call.Error != null)
                download.Fail(call.Error);
            else
                Background.Run(() => TryRead(() => readDownloaded(call.Bytes)), OnDownloadRead);
        }

        void OnDownloadRead(T? value)
        {
            if (value == null)
            {
                download.Fail("the file cannot be decoded");
                return;
            }

            if (path != null)
                keep(path, value);
            Succeed(value);
        }

        void Succeed(T value)
        {
            _loadedBytes += bytesOf(value);
            download.Succeed(value);
        }
    }

    private static T? TryRead<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool MayFollow(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https"
        && PlainName().IsMatch(FileNameOf(address)) && !DeviceName().IsMatch(FileNameOf(address));

    [GeneratedRegex(@"\A[\w%-](?:[\w%.-]{0,98}[\w%-])?\z")]
    private static partial Regex PlainName();

    /// <summary>On Windows these name a device in any folder.</summary>
    [GeneratedRegex(@"\A(?:con|prn|aux|nul|com\d|lpt\d)(?:\.|\z)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();
}
