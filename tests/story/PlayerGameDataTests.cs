/*
 * Checks that the static player data keeps a separate stored event list per player, while flags
 * set with SetBool do not survive a reload.
 */
using Kavrin.Game.Orv.DataTools;

namespace Kavrin.Tests.Story;

public sealed class PlayerGameDataTests : EngineTest
{
    [Fact]
    public void Events_are_stored_for_each_player_and_flags_are_not()
    {
        PlayerGameData.LoadPlayer("sara");
        PlayerGameData.Events.AddRange(["tea", "bread"]);
        PlayerGameData.SetBool("seen", true);
        PlayerGameData.Save();
        // The second event is stored under index 1, so the keys count from zero and begin with the
        // player's name.
        Assert.Equal(("bread", true), (Prefs.GetString("sara-EventSystem_E1_Name"), PlayerGameData.GetBool("seen")));

        PlayerGameData.LoadPlayer("nima");
        PlayerGameData.Load();
        Assert.Empty(PlayerGameData.Events);

        PlayerGameData.LoadPlayer("sara");
        PlayerGameData.Load();
        Assert.Equal(["tea", "bread"], PlayerGameData.Events);
        Assert.False(PlayerGameData.GetBool("seen"));
    }
}
