/*
 * Shows at most one of two tags for the car passed to Refresh, and explains a tapped tag in a
 * message that needs no car, hence the static handlers.
 */
namespace Kavrin.Game.Garage;

/// <summary>The tag of a special car, which explains itself when tapped.</summary>
public sealed class CarShop_Tags : Component
{
    public required Node FastestTag { get; init; }

    public required Node OfflineMoneyMakerTag { get; init; }

    public static void OnClickFastest() =>
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.CustomMessage, "این ماشین سریع ترین ماشین کاورین است.");

    public static void OnClickOfflineWorker() => SubDialogSystem.Instance.ShowSubDialog(
        SubDialogTypes.CustomMessage, "وقتی از بازی میری بیرون این ماشین خودش برات", "کار میکنه و وقتی برگشتی بهت سکه میده.");

    public void Refresh(DataBase.CarItem car)
    {
        FastestTag.Active = car.IsFastestCar;
        // Being fastest wins: a car that is both shows only FastestTag.
        OfflineMoneyMakerTag.Active = !car.IsFastestCar && car.IsOfflineWorker;
    }
}
