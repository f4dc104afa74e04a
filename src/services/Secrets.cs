using System.Security.Cryptography;
using System.Text;

namespace Kavrin.Services;

internal static class Secrets
{
    public const int HexDigits = 64;

    private const int SaltBytes = 16;
    private const int PasswordRounds = 10_000;

    public static string NewToken() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    /// <summary>For long random secrets, which no guessing can find, so that one plain round is enough.</summary>
    public static string HashToken(string token) => Convert.ToHexStringLower(Digest(token));

    /// <summary>Salted and stretched, in the form rounds:salt:hash.</summary>
    public static string HashPassword(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        byte[] hash = Rfc2898DeriveBytes.Pbkdf2(password, salt, PasswordRounds, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
        return $"{PasswordRounds}:{Convert.ToHexStringLower(salt)}:{Convert.ToHexStringLower(hash)}";
    }

    /// <summary>Takes the same time wherever the two differ.</summary>
    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Digest(given), Digest(expected));

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
