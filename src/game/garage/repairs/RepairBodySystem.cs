using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Game.Garage;

/// <summary>The body shop. A repair is saved with its car, so its time also passes while the game is closed.</summary>
public sealed class RepairBodySystem : Singleton<RepairBodySystem>
{
    /// <summary>The car that the open question is about.</summary>
    public CarItem? CurrentCar { get; private set; }

    /// <summary>A repair has begun, or was ended early.</summary>
    public Signal OnRepairStart { get; } = new();

    private static PlayerInformation Player => PlayerInformation.Instance;

    /// <summary>Asks the player, whose answer comes to <see cref="Accept"/> or <see cref="Close"/>.</summary>
    public void RepairThisCar(CarItem car)
    {
        if (car.CurrentAvailblity != CarAvailblity.Usable)
            return;

        CurrentCar = car;
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.WantToReapirBody);
    }

    public void Accept()
    {
        var car = CurrentCar;
        Close();
        if (car == null || !MainManager.Instance.TryPay(car.RepairBodyPrice()))
            return;

        car.CurrentAvailblity = CarAvailblity.Repairing;
        car.RepairingBodySetTime = PlayerInformation.NowSeconds;
        Sounds.Clank.Play();
        OnRepairStart.Raise();
    }

    public void Close() => CurrentCar = null;

    /// <summary>Ends every repair whose time is over.</summary>
    public void Check()
    {
        for (int i = 0; i < Player.PlayerCar.Count; i++)
        {
            if (IsInRepair(Player.PlayerCar[i]) && Player.TimeToBodyRepair(i) == 0)
                HandBack(Player.PlayerCar[i]);
        }
    }

    /// <summary>Ends a repair at once. The caller has taken the coins.</summary>
    public void EndRepaired(CarItem car)
    {
        if (!IsInRepair(car))
            return;

        HandBack(car);
        Sounds.Repair.Play();
        OnRepairStart.Raise();
    }

    private static bool IsInRepair(CarItem car) => car.CurrentAvailblity == CarAvailblity.Repairing;

    private static void HandBack(CarItem car)
    {
        car.CurrentAvailblity = CarAvailblity.Usable;
        car.Health = CarItem.FullLevel;
    }
}
