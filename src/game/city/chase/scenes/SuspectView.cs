/*
 * Poses the model on show late in each frame, once the suspect has moved. The figures must be in
 * the order of the suspect's MyCars, as CurrentCarIndex picks from both.
 */
namespace Kavrin.Game.City;

/// <summary>Rolls the suspect's wheels, leans it into its swerves, and lets it smoke once it is badly hit.</summary>
internal sealed class SuspectView(StolledCar suspect, CarFigure[] figures) : Component
{
    private const float WheelDegreesPerMetre = 120;
    private const float SmokesBelowHealth = 0.55f;
    private const float SwerveDegrees = 10;
    private const float SwerveDegreesPerSecond = 60;

    private float _lastX;
    private float _yaw;

    protected override void OnLateUpdate()
    {
        var figure = figures[suspect.CurrentCarIndex];
        figure.Smoke.Active = suspect.CurrentHealth < SmokesBelowHealth;
        figure.RollWheels(WheelDegreesPerMetre * suspect.CurrentSpeed * Time.Delta);

        // The way it moved since the last frame; 0 outside a lane change, which straightens the
        // car again.
        float side = suspect.clLerp ? MathF.Sign(Node.Position.X - _lastX) : 0;
        _lastX = Node.Position.X;
        // The full 10 degrees take a sixth of a second.
        _yaw = Maths.MoveTowards(_yaw, SwerveDegrees * side, SwerveDegreesPerSecond * Time.Delta);
        figure.Heading.Turned(yaw: _yaw);
        figure.Springs.Turned(roll: _yaw / 2);
    }
}
