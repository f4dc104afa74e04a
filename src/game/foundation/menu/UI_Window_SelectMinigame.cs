/*
 * Loads the scene at the chosen number's place in Games, then closes the window. Choice 0 opens
 * the ordinary map as the drive without brakes, so the match is prepared before loading.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The choice of a mini-game.</summary>
public sealed class UI_Window_SelectMinigame : Component
{
    private const int NoBrakeDrive = 0;

    /// <summary>By the number of the choice.</summary>
    private static readonly Scenes[] Games =
        [Scenes.Map, Scenes.Minigame_Park, Scenes.Minigame_LayiBazi, Scenes.Minigame_FlatTire, Scenes.Minigame_LaneSwipe];

    public void Active() => Node.Active = true;

    public void Close() => Node.Active = false;

    public void SelctMinigame(int number)
    {
        if (number == NoBrakeDrive)
            PrepareNoBrakeDrive();
        // A number outside the table loads nothing, yet the window still closes.
        if (number >= 0 && number < Games.Length)
            SceneLoader.Instance.Load(Games[number]);
        Close();
    }

    private static void PrepareNoBrakeDrive()
    {
        var (manager, player) = (MainManager.Instance, PlayerInformation.Instance);
        var car = player.PlayerCar[player.LastCarSelected];
        // The match gets a clone of the car last selected, under the same name, and not the
        // player's own object.
        manager.CurrentMacth.Car = car.Clone(car.Name);
        manager.IsPoliceGame = false;
        // Stays set until MenuScene.OnStart clears it.
        manager.MiniGameNoneBrake = true;
    }
}
