/*
 * Defines passengers and what goes with them: exit modes, voice lines, the mirror and shipment
 * coins. A passenger gives fixed answers: no shipment, not exiting, and Green as its mode.
 */
namespace Kavrin.Game.City;

public enum ExitingMode { Green, Yellow, Red, OutOfLentgh }

public abstract class Passenger : EnvironmentObject
{
    public PassengerType MyType => default;

    public CarControler? MyPlayer { get; set; }

    public Node LookAterTransfrom => Node;

    public bool WithShipment => false;

    public bool ShipmentOk => false;

    public int ShipmentNummber => 0;

    public bool PassengerGoingExit => false;

    public bool Exiting => false;

    /// <summary>
    /// Each passenger has its own signal, so a listener must subscribe to each one; ExitTaxi does
    /// not raise it.
    /// </summary>
    public Signal<Passenger> OnDisembarkEvent { get; } = new();

    public ExitingMode CurrentMode() => ExitingMode.Green;

    /// <summary>
    /// Returns without calling the action, so a caller must not wait for it.
    /// </summary>
    public void EnterTheTaxi(Action<bool, bool, PassengerType, Passenger> action) { }

    public void EnterWithShipment() { }

    public void Refresh() { }

    public void ExitTaxi() { }

    public void PlayVoice(params ReadOnlySpan<PassengerVoices.PassengerDialogs> dialog) { }
}

public sealed class PassengerVoices
{
    public enum PassengerDialogs { JumpingOrMooii, WantEnter, WantEnterWithoutBar }
}

public sealed class Mirror
{
    public void Show() { }
}

public abstract class ShipmentCoinPack : EnvironmentObject
{
    /// <summary>
    /// Hides the inherited member instead of overriding it, so a call through an EnvironmentObject
    /// reference still runs the base version.
    /// </summary>
    public new void Active(float x, float y, float z, int stacks) { }
}
