/*
 * Build puts the dial together and hands out the label for the speed figure, which its caller
 * fills in; OnUpdate moves only the needle. Each frame it eases _reading towards the car's speed
 * in board units and turns the needle to match. The numbers and the needle both take their angle
 * from AngleOf, so they agree for any sweep or top reading.
 */
namespace Kavrin.Game.Driving;

/// <summary>The speed board: a dial whose needle follows the taxi, with the figure in a window below.</summary>
internal sealed class SpeedDial(Node needle) : Component
{
    private const float Diameter = 200;
    private const int TopReading = 160;
    private const int NumberedEvery = 40;
    private const float SweepDegrees = 240;
    private const float NumberRadius = 53;

    /// <summary>How quickly the needle closes on the speed, per second.</summary>
    private const float NeedleRate = 12;

    private float _reading;

    public static Node Build(out Label figure)
    {
        // Starts at the angle for 0, as _reading does, so the needle does not jump in the first
        // frame.
        var needle = Kit.Art("drive/needle").Tall(Diameter).Wide(28).Turned(roll: -AngleOf(0));
        // The + 1 includes the top reading: 160 / 40 + 1 gives 0, 40, 80, 120 and 160.
        var numbers = Enumerable.Range(0, TopReading / NumberedEvery + 1).Select(i => Number(i * NumberedEvery));
        figure = new Label("", 24) { Weight = FontWeight.Bold, Color = Palette.TaxiYellow };
        return new Node("speed-board", new Image("drive/dial"), new SpeedDial(needle))
            .With(numbers)
            .With(new Node("speed", figure).Sized(68, 32).At(0, -57), needle)
            .Sized(Diameter);
    }

    protected override void OnUpdate()
    {
        float speed = CoreManager.Instance.MyCarController.Speed * CarControler.BoardUnitsPerSpeed;
        // A speed over TopReading holds the needle at the last number. At 60 frames a second each
        // step closes 12 / 60, a fifth of the gap.
        _reading = Maths.Lerp(_reading, MathF.Min(speed, TopReading), NeedleRate * Time.Delta);
        needle.Turned(roll: -AngleOf(_reading));
    }

    /// <summary>Clockwise from straight up.</summary>
    private static float AngleOf(float reading) => SweepDegrees * (reading / TopReading - 0.5f);

    private static Node Number(int reading) =>
        new Node("number", new Label(Num(reading), Kit.SmallestFontSize) { Weight = FontWeight.Bold, Color = Palette.Cream })
            .At(Maths.Sin(AngleOf(reading)) * NumberRadius, Maths.Cos(AngleOf(reading)) * NumberRadius);
}
