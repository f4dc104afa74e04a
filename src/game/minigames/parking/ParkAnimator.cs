namespace Kavrin.Game.Minigames;

/// <summary>Sits with the car's box and its manoeuvre, and reports which ends the try: a contact, or the manoeuvre's end.</summary>
public sealed class ParkAnimator : Component
{
    private ParkMiniGame Car => Node.FindAbove<ParkMiniGame>()!;

    public void EndPark() => Car.EndPark(crash: false);

    protected override void OnTriggerEnter(Box other) => Car.EndPark(crash: true);
}
