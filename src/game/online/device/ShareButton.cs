namespace Kavrin.Game.Online;

/// <summary>
/// Shares the game's picture. A desktop has no app to hand it to, so it is saved in the data folder and its text is copied.
/// </summary>
public sealed class ShareButton : Component
{
    public required string shareText { get; init; }

    public required string gameLink { get; init; }

    public required string subject { get; init; }

    /// <summary>A PNG file in content/share.</summary>
    public string imageName { get; init; } = "MyPic";

    public bool isProcessing { get; private set; }

    public void shareImage()
    {
        if (isProcessing)
            return;

        isProcessing = true;
        string source = Content.PathOf($"share/{imageName}.png");
        string? path = Device.DataFolder is { } folder ? Path.Combine(folder, $"{Clock.Now:yyyy-MM-dd-HHmmss}.png") : null;
        Background.Run(() => path != null && TryCopy(source, path), isSaved => Finish(isSaved, path));
    }

    private static bool TryCopy(string source, string path)
    {
        try
        {
            File.WriteAllBytes(path, File.ReadAllBytes(source));
            Log.Info(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture cannot be shared: {exception.Message}");
            return false;
        }
    }

    private void Finish(bool isSaved, string? path)
    {
        isProcessing = false;
        if (!isSaved || path == null)
        {
            AndroidBridge.Instance.ShowToast(Fa("عکس ذخیره نشد."));
            return;
        }

        Device.Clipboard = $"{subject}\n{shareText}{gameLink}";
        // One line, so that the toast stays clear of the number window; the path reads as it is on disk.
        AndroidBridge.Instance.ShowToast(Fa("عکس ذخیره شد و متن دعوت کپی شد: {0}", Kept(path)), persianFigures: false);
    }
}
