/*
 * Keeps events in a list that reaches UserData only through Save and comes back only through Load,
 * while episode and check point go straight to UserData. Flags set here overlay the stored ones
 * until they are cleared.
 */
namespace Kavrin.Game.Orv.DataTools;

/// <summary>A named player's own copy of the events and the progress. The story as shipped has one save, and does without.</summary>
public static class PlayerGameData
{
    private const string CountKey = "EventsCount";

    private static readonly PerRun<List<string>> EventList = new(() => []);
    private static readonly PerRun<Dictionary<string, bool>> Flags = new(() => []);

    public static List<string> Events => EventList.Value;

    public static int CurrentEpisode
    {
        get => UserData.GetInt("CurrentEpisode");
        set => UserData.SetInt("CurrentEpisode", value);
    }

    public static int CurrentCheckPoint
    {
        get => UserData.GetInt("CurrentCheckPoint");
        set => UserData.SetInt("CurrentCheckPoint", value);
    }

    /// <summary>
    /// Events still holds the previous list afterwards, until Load is called.
    /// </summary>
    public static void LoadPlayer(string playerName)
    {
        Flags.Value.Clear();
        UserData.LoadUser(playerName);
    }

    public static void Load()
    {
        Events.Clear();
        for (int i = 0; i < UserData.GetInt(CountKey); i++)
            Events.Add(UserData.GetString(EventKey(i)));
    }

    /// <summary>
    /// Names beyond the new count stay stored but unread: after three events and then two, index 2
    /// remains and Load stops at 1.
    /// </summary>
    public static void Save()
    {
        UserData.SetInt(CountKey, Events.Count);
        foreach (var (index, name) in Events.Index())
            UserData.SetString(EventKey(index), name);
    }

    public static bool GetBool(string name) => Flags.Value.GetValueOrDefault(name, UserData.GetBool(name));

    /// <summary>For this run only: it is never stored.</summary>
    public static void SetBool(string name, bool value) => Flags.Value[name] = value;

    /// <summary>
    /// Zeroing the count is enough for Load to find no events; episode and check point are kept.
    /// </summary>
    public static void ResetCacthes()
    {
        UserData.SetInt(CountKey, 0);
        Events.Clear();
        Flags.Value.Clear();
    }

    private static string EventKey(int index) => $"EventSystem_E{index}_Name";
}
