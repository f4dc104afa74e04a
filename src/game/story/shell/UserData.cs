namespace Kavrin.Game.Orv;

/// <summary>The story's stored values. Each key is the user name, a hyphen and the name; nothing is cached.</summary>
public static class UserData
{
    private const string UserNameKey = "UD-UserName";

    /// <summary>Empty in play: the story has one save, whoever is signed in to the taxi game.</summary>
    public static string UserName
    {
        get => Prefs.GetString(UserNameKey);
        set => Prefs.SetString(UserNameKey, value);
    }

    public static void LoadUser(string username) => UserName = username;

    public static int GetInt(string name, int defaultValue = 0) => Prefs.GetInt(KeyOf(name), defaultValue);

    public static void SetInt(string name, int data) => Prefs.SetInt(KeyOf(name), data);

    public static string GetString(string name, string defaultValue = "") => Prefs.GetString(KeyOf(name), defaultValue);

    public static void SetString(string name, string data) => Prefs.SetString(KeyOf(name), data);

    public static float GetFloat(string name, float defaultValue = 0) => Prefs.GetFloat(KeyOf(name), defaultValue);

    public static void SetFloat(string name, float data) => Prefs.SetFloat(KeyOf(name), data);

    public static bool GetBool(string name, bool defaultValue = false) => Prefs.GetBool(KeyOf(name), defaultValue);

    public static void SetBool(string name, bool data) => Prefs.SetBool(KeyOf(name), data);

    public static bool HasKey(string name) => Prefs.HasKey(KeyOf(name));

    private static string KeyOf(string name) => $"{UserName}-{name}";
}
