/*
 * Turns account operations into single SQL statements on the shared Database, so its methods must
 * run inside InTransaction. Secrets and session tokens are stored only as hashes, and lookups hash
 * the given text and search for the result. Create and NumberOf draw at random until a value is
 * free; the database lock, held for the whole call, keeps another call from taking it between the
 * check and the write.
 */
using System.Net;

namespace Kavrin.Services;

/// <summary>The accounts in the database, with their sessions, game numbers and user data.</summary>
internal sealed class Players(Database database, Random random)
{
    public const string NumberKey = "PhoneNumber";

    private const int IdHexDigits = 16;
    private const int SmallestNumber = 1_000_000;
    private const int LargestNumber = 9_999_999;

    public bool Exists(string id) => database.Find("SELECT id FROM players WHERE id = $1", id) != null;

    /// <summary>
    /// The hash has no salt, so the same secret gives the same hash and can be found by equality.
    /// </summary>
    public string? FindBySecret(string secret) =>
        database.Find("SELECT id FROM players WHERE secret_hash = $1", Secrets.HashToken(secret));

    public string Create(string secret)
    {
        string id;
        do
            id = random.GetHexString(IdHexDigits);
        while (Exists(id));

        database.Change("INSERT INTO players(id, secret_hash) VALUES($1, $2)", id, Secrets.HashToken(secret));
        return id;
    }

    /// <summary>Takes the player's data and directory entry along.</summary>
    public void Delete(string id) => database.Change("DELETE FROM players WHERE id = $1", id);

    /// <summary>Ends the player's session before it.</summary>
    public string OpenSession(string id)
    {
        string session = Secrets.NewToken();
        // A player has one session column, so signing in on a second device signs out the first.
        // The plain token exists only in the reply.
        database.Change("UPDATE players SET session_hash = $2 WHERE id = $1", id, Secrets.HashToken(session));
        return session;
    }

    /// <summary>The id of the player whose session it is.</summary>
    public string Authenticate(string session) =>
        database.Find("SELECT id FROM players WHERE session_hash = $1", Secrets.HashToken(session))
        ?? throw new Refusal(HttpStatusCode.Unauthorized, "not signed in");

    public void SetDisplayName(string id, string name) =>
        database.Change("UPDATE players SET display_name = $2 WHERE id = $1", id, name);

    public string? GetData(string id, string key) =>
        database.Find("SELECT value FROM user_data WHERE player = $1 AND key = $2", id, key);

    /// <summary>
    /// Replaces the value if the player already has the key. The player must exist, or the foreign
    /// key makes the statement fail.
    /// </summary>
    public void SetData(string id, string key, string value) =>
        database.Change("INSERT OR REPLACE INTO user_data(player, key, value) VALUES($1, $2, $3)", id, key, value);

    public string? OwnerOf(string number) => database.Find("SELECT id FROM players WHERE number = $1", number);

    /// <summary>The player's game number, made at the first asking and the same ever after.</summary>
    public string NumberOf(string id)
    {
        if (GetData(id, NumberKey) is { } known)
            return known;

        string number;
        // Numbers have seven digits. The upper bound of Next is exclusive, hence the + 1 that lets
        // 9,999,999 be drawn.
        do
            number = random.Next(SmallestNumber, LargestNumber + 1).ToString();
        while (OwnerOf(number) != null);

        // The number is kept twice and both must agree: the unique column serves OwnerOf and the
        // directory's foreign key, the user data serves GetData and the check above.
        database.Change("UPDATE players SET number = $2 WHERE id = $1", id, number);
        SetData(id, NumberKey, number);
        return number;
    }
}
