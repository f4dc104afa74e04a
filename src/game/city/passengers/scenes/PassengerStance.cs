namespace Kavrin.Game.City;

/// <summary>
/// Keeps a passenger's figure clear of the cars: at the edge of the lane while it waits, then ducking into the taxi and hopping
/// out again on the side of the nearer kerb. It faces the way it walks, and otherwise the camera.
/// </summary>
internal sealed class PassengerStance(Passenger passenger) : Component
{
    private const float LaneEdgeMetres = 1.55f;
    private const float SetDownMetres = 1.75f;
    private const float SeatMetres = 0.5f;
    private const float HopMetres = 0.5f;
    private const float HopSeconds = 0.4f;
    private const float TurnDegreesPerSecond = 540;

    /// <summary>-1 for the left kerb, 1 for the right one.</summary>
    private float _side;

    private float _standingX;

    /// <summary>From 0 on the road to 1 on the seat.</summary>
    private float _seated;

    protected override void OnEnable()
    {
        _seated = 0;
        StandBeside(passenger.Node.Position.X, LaneEdgeMetres);
        passenger.LookAterTransfrom.Turned(yaw: 180);
    }

    protected override void OnLateUpdate()
    {
        bool isInCab = passenger.MyAnimator.GetBool("InCab");
        _seated = Maths.MoveTowards(_seated, isInCab ? 1 : 0, Time.Delta / HopSeconds);
        passenger.Figure.Node.Active = _seated < 1;

        float x = _standingX;
        if (_seated > 0 && passenger.MyPlayer is { } taxi)
        {
            if (passenger.Exiting)
                StandBeside(taxi.Node.Position.X, SetDownMetres);
            x = Maths.Lerp(_standingX, taxi.Node.Position.X + _side * SeatMetres, _seated);
        }

        // On the left the figure is mirrored, so that its waving arm is always the one over the lane.
        float size = 1 - Ease.In(_seated) * 0.7f;
        passenger.LookAterTransfrom.Scaled(_side * size, size, size);
        Node.At(x - passenger.Node.Position.X, HopMetres * Maths.Sin(180 * _seated));
        Turn(WantedYaw(isInCab));
    }

    private void StandBeside(float x, float metres)
    {
        _side = x < StreetLayout.CentreX ? -1 : 1;
        _standingX = x + _side * metres;
    }

    private float WantedYaw(bool isInCab)
    {
        if (isInCab)
            return -_side * 90;
        if (passenger is { LerpToPos: true, MyPlayer: { } taxi })
            return taxi.EnterPassengerToCarPosition.Position.Z < Node.Position.Z ? 180 : 0;

        var toCamera = Camera.Main is { } camera ? camera.Node.Position - Node.Position : -Vector3.UnitZ;
        return MathF.Atan2(toCamera.X, toCamera.Z) / Maths.RadiansPerDegree;
    }

    private void Turn(float wantedYaw)
    {
        float yaw = passenger.LookAterTransfrom.LocalAngles.Y;
        float step = Maths.MoveTowards(0, Maths.DeltaAngle(yaw, wantedYaw), TurnDegreesPerSecond * Time.Delta);
        passenger.LookAterTransfrom.Turned(yaw: yaw + step);
    }
}
