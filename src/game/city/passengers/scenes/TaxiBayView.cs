namespace Kavrin.Game.City;

/// <summary>
/// Lights a waiting passenger's bay green while a stop would pick them up, and keeps the pin above it readable from far off.
/// Once the taxi has rolled past, the pin shows the horn that would still call them, or goes when nothing can.
/// </summary>
internal sealed class TaxiBayView(Passenger passenger, Material paint, Sprite pin) : Component
{
    private const float PinNearMetres = 8;
    private const float PinFarMetres = 70;
    private const float PinNearScale = 0.55f;
    private const float PinFarScale = 3;

    // The bay and the pin shine through the haze, so they fade in by themselves.
    private const float FadeFarMetres = StreetLayout.HazeEnd + 4;
    private const float FadeNearMetres = StreetLayout.HazeEnd - 10;

    private static readonly Color Ready = Color.Hex(0x5CE65C);

    private readonly Picture _hailPin = Picture.Load("passengers/pin-hail");
    private readonly Picture _hornPin = Picture.Load("passengers/pin-horn");

    protected override void OnLateUpdate()
    {
        var taxi = CarControler.Instance;
        bool hasSeat = taxi.MyPassengers.Count < taxi.PassengerCapacityMax;
        bool isDetected = taxi.DetectPassenger == passenger && hasSeat;
        bool isPassed = passenger.LookAterTransfrom.Position.Z <= taxi.CarBackPosition.Position.Z;
        paint.Tint = isDetected && !isPassed ? Ready : hasSeat ? Palette.TaxiYellow : Color.White.WithAlpha(0.35f);
        pin.Picture = isDetected && isPassed ? _hornPin : _hailPin;
        pin.Enabled = hasSeat && (isDetected || !isPassed);

        float distance = Camera.Main is { } camera ? Node.Position.Z - camera.Node.Position.Z : 0;
        pin.Node.Scaled(PinScale(distance));
        Node.Opacity = Maths.InverseLerp(FadeFarMetres, FadeNearMetres, distance);
    }

    /// <summary>Grows with the distance, so that the pin is never a speck far off; near the camera it keeps its size on the screen.</summary>
    private static float PinScale(float distance) => distance < PinNearMetres
        ? PinNearScale * MathF.Max(0, distance) / PinNearMetres
        : Maths.Lerp(PinNearScale, PinFarScale, Maths.InverseLerp(PinNearMetres, PinFarMetres, distance));
}
