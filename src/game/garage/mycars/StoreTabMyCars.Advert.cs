/*
 * Puts the shown car up for sale or takes it back, with one advert at a time. A click opens a
 * question, whose answer reaches OnAdvertAnswer through the subscription made in OnStart; that
 * changes the advert and has MakeNewCar redraw the tab, this button included. The advert is
 * recorded both in the car's CurrentAvailblity and in the player's Adveritised and CurrentAds, so
 * the two must change together.
 */
using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Game.Garage;

// Putting the shown car in the newspaper. Its buyer writes at the end of a later drive.
public sealed partial class StoreTabMyCars
{
    /// <summary>The advert ("agahi") button.</summary>
    public required ButtonView AgagiButton { get; init; }

    public required Node AdvertiseTickObj { get; init; }

    public required Tone ActiveAdvertiseTone { get; init; }

    public required Tone DeactiveAdvertiseTone { get; init; }

    /// <summary>
    /// The flag is needed besides the name, because WithdrawAdvert leaves the old name in
    /// CurrentAds.
    /// </summary>
    private bool IsShownCarAdvertised => Player.Adveritised && Player.CurrentAds.CarName == ShownCar.Name;

    public void OnAdvertiseClick()
    {
        if (ShownCar.CurrentAvailblity is CarAvailblity.Repairing or CarAvailblity.SabteNamI)
            return;

        SubDialogSystem.Instance.ShowSubDialog((Player.Adveritised, IsShownCarAdvertised) switch
        {
            (false, _) => SubDialogTypes.GoToAdvertise,
            (true, true) => SubDialogTypes.RemoveAdvetise,
            (true, false) => SubDialogTypes.GoToAdvertiseWithDeleteAnother,
        });
    }

    private void ShowAdvertButton()
    {
        // A car without a price cannot be offered, nor can the player's last one.
        AgagiButton.Node.Active = ShownCar.Price > 0 && Player.PlayerCar.Count > 1;
        AgagiButton.Button.Interactable = ShownCar.CurrentAvailblity is CarAvailblity.Usable or CarAvailblity.IsAdvertised;
        AgagiButton.Tone = IsShownCarAdvertised ? ActiveAdvertiseTone : DeactiveAdvertiseTone;
        AgagiButton.Label.Text = Fa(IsShownCarAdvertised ? "آگهی شده" : "آگهی فروش");
        AdvertiseTickObj.Active = IsShownCarAdvertised;
    }

    /// <summary>
    /// Answers to other questions arrive here too. They change no advert, and neither does a
    /// refusal, but the tab is redrawn all the same.
    /// </summary>
    private void OnAdvertAnswer(int question, bool positive)
    {
        if (positive && question == SubDialogSystem.AdvertiseQuestion)
            Advertise();
        else if (positive && question == SubDialogSystem.RemoveAdvertiseQuestion)
            WithdrawAdvert();
        MakeNewCar(CurrentShowedCarNumber, moveMarker: true);
    }

    private void Advertise()
    {
        // The car of an earlier advert becomes usable again before the shown one is marked, so
        // that two are not advertised at once.
        foreach (var car in Player.PlayerCar.Where(car => car.CurrentAvailblity == CarAvailblity.IsAdvertised))
            car.CurrentAvailblity = CarAvailblity.Usable;

        ShownCar.CurrentAvailblity = CarAvailblity.IsAdvertised;
        Player.Adveritised = true;
        Player.CurrentAds.CarName = ShownCar.Name;
        Player.RefreshCurrentAds();
    }

    private void WithdrawAdvert()
    {
        ShownCar.CurrentAvailblity = CarAvailblity.Usable;
        Player.Adveritised = false;
    }
}
