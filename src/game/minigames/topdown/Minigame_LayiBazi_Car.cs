namespace Kavrin.Game.Minigames;

/// <summary>A slow car in the top-down game. Some swerve to the other lane as the player comes near; some only pretend to.</summary>
public sealed class Minigame_LayiBazi_Car : Component
{
    private const float CruisingSpeed = 3;
    private const float SwerveChance = 0.4f;
    private const float BluffChance = 0.35f;
    private const float SlowestSwerveRate = 1.5f;
    private const float FastestSwerveRate = 2.5f;

    /// <summary>A swerve ends this many metres from its target.</summary>
    private const float ArrivedWithin = 0.1f;

    private float _startX;
    private float _swerveSeconds;
    private float _swerveRate;

    /// <summary>Its bool "L" makes the car signal and waver without ever leaving its lane.</summary>
    public required Animator MyAnimatro { get; init; }

    public float Speed { get; private set; } = CruisingSpeed;

    /// <summary>It has one swerve left in it.</summary>
    public bool can { get; private set; }

    /// <summary>It is swerving now.</summary>
    public bool changeLine { get; private set; }

    public void SetPos(Vector3 p)
    {
        Node.Position = p;
        can = Rng.Value < SwerveChance;
        MyAnimatro.SetBool("L", !can && Rng.Value < BluffChance);
        Speed = CruisingSpeed;
    }

    public void GoToNextLine()
    {
        if (!can)
            return;

        can = false;
        changeLine = true;
        _swerveSeconds = 0;
        _startX = Node.Position.X;
        _swerveRate = Rng.Range(SlowestSwerveRate, FastestSwerveRate);
    }

    public void Stop()
    {
        Speed = 0;
        MyAnimatro.Enabled = false;
    }

    protected override void OnUpdate()
    {
        Node.Translate(Vector3.UnitZ * (Speed * Time.Delta));
        if (!changeLine)
            return;

        _swerveSeconds += Time.Delta;
        float x = Maths.Lerp(_startX, -_startX, _swerveSeconds * _swerveRate);
        Node.Position = Node.Position.WithX(x);
        changeLine = MathF.Abs(x + _startX) >= ArrivedWithin;
    }
}
