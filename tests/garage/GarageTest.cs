/*
 * Prepares a menu with three owned cars and gives derived tests short ways to the player, the
 * garage tab and the open dialog. Tests can change the cars before they call EnterGarage.
 */
using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Tests.Garage;

/// <summary>A player with three cars, on the menu's first page.</summary>
public abstract class GarageTest : GameTest
{
    protected GarageTest() => Play(
        "pref HLXK-TutorialShowed 1",
        "pref HLXK-PlayerCarsList \"TaxiPride1001:0,TaxiSamand1002:6,TaxiPaykan1003:8,\"",
        "include shared/first-page.play");

    protected static PlayerInformation Player => PlayerInformation.Instance;

    protected static List<CarItem> Cars => Player.PlayerCar;

    /// <summary>
    /// Fails when another store tab is open, so use it only in the garage.
    /// </summary>
    protected static StoreTabMyCars Tab => Assert.IsType<StoreTabMyCars>(StoreScene.Instance.CurrentStoreTabClass);

    protected static SubDialogTypes? OpenDialog => SubDialogSystem.Instance.IsOpen ? SubDialogSystem.Instance.CurrentSubDialog : null;

    /// <summary>What a part's bar writes for that percentage.</summary>
    protected static string PercentText(int percent)
    {
        // A real label does the formatting, so expectations follow its digits and rounding.
        var label = new Label("", 20);
        label.SetPercent(percent);
        return label.Text;
    }

    protected void EnterGarage() => Play("tap store", "until my-car-1", "wait 0.5");
}
