using System.Security.Cryptography;

namespace Kavrin.Platform;

/// <summary>The random secret that signs this installation in, kept apart so that a save can be shared without it.</summary>
internal static class InstallSecret
{
    public const string FileName = "account.key";

    private const int HexDigits = 64;

    /// <summary>Null when the file cannot be read or written: an account made without it could never be found again.</summary>
    public static string? ReadOrMake()
    {
        if (Device.DataFolder == null)
            return NewSecret();

        try
        {
            string path = Path.Combine(Device.DataFolder, FileName);
            return File.Exists(path) && File.ReadAllText(path) is { Length: HexDigits } kept ? kept : Make(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string Make(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        string secret = NewSecret();
        using var file = new StreamWriter(path, options);
        file.Write(secret);
        return secret;
    }

    private static string NewSecret() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
}
