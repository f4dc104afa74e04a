namespace Kavrin.Platform;

/// <summary>
/// Gives off small pictures that face the camera: smoke, dust, sparks, confetti. It has chance of its own, so that effects and
/// the quality level never change how a game goes. Hiding the node wipes them.
/// <code>
/// new Particles(new ParticleStyle { Burst = 20, Speed = (2, 5), Spread = 180 }) { HidesWhenDone = true }
/// </code>
/// </summary>
public sealed class Particles(ParticleStyle style) : Drawable
{
    /// <summary>The share of its life over which a particle appears.</summary>
    private const float FadeInShare = 0.08f;

    private static readonly PerRun<Random> Chance = new(() => new Random(1));

    private readonly Particle[] _particles = new Particle[style.MostAlive];
    private float _playedSeconds;
    private float _owed;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Hides its node when it has stopped and the last particle is gone, so that showing the node plays it again.</summary>
    public bool HidesWhenDone { get; init; }

    public bool Unscaled { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>How many are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Gives off the style's burst and starts its stream.</summary>
    public void Play()
    {
        IsEmitting = style.Rate > 0;
        _playedSeconds = 0;
        Emit((int)MathF.Ceiling(style.Burst * Quality.ParticleShare));
    }

    /// <summary>Ends the stream; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (int i = 0; i < count && Count < _particles.Length; i++)
            _particles[Count++] = NewParticle();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Unscaled ? Time.UnscaledDelta : Time.Delta;
        Move(seconds);
        if (IsEmitting)
            Stream(seconds);
        else if (HidesWhenDone && Count == 0)
            Node.Active = false;
    }

    protected override void OnDisable()
    {
        Stop();
        Count = 0;
    }

    internal override void AddTo(CameraDrawList list, float opacity)
    {
        float aspect = style.Picture == null ? 1 : style.Picture.Size.Y / style.Picture.Size.X;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Life;
            var position = style.FollowsNode ? Node.ToWorld(particle.Position) : particle.Position;
            float radius = particle.Size / 2 * Maths.Lerp(1, style.EndScale, Ease.Out(life));
            if (!list.MayShow(position, new Vector3(radius * (1 + aspect))))
                continue;

            var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * particle.Age) * Maths.RadiansPerDegree);
            var across = (list.Right * cos + list.Up * sin) * radius;
            var up = (list.Up * cos - list.Right * sin) * radius * aspect;
            var color = Color.Lerp(particle.Color, style.EndColor ?? particle.Color, life);
            float presence = Maths.InverseLerp(0, FadeInShare, life) * (1 - Maths.InverseLerp(style.FadeFrom, 1, life));
            list.AddRectangle(position, across, up, color.WithAlpha(color.A * presence * opacity));
        }

        list.EndRun(this, new CameraDraw { Picture = style.Picture, Additive = style.Additive, Fogged = true });
    }

    private static float Between((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, Chance.Value.NextSingle());

    private static float Within(float reach) => Between((-reach, reach));

    private void Move(float seconds)
    {
        float keptSpeed = MathF.Exp(-style.Drag * seconds);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                continue;

            // The rest keep their order, or overlapping ones would flicker.
            Array.Copy(_particles, i + 1, _particles, i, --Count - i);
        }
    }

    private void Stream(float seconds)
    {
        _playedSeconds += seconds;
        _owed += style.Rate * Quality.ParticleShare * seconds;
        Emit((int)_owed);
        _owed %= 1;
        if (_playedSeconds >= style.Seconds)
            Stop();
    }

    private Particle NewParticle()
    {
        var start = style.Area / 2 * new Vector3(Within(1), Within(1), Within(1));
        var velocity = RandomDirection() * Between(style.Speed);
        return new Particle
        {
            Position = style.FollowsNode ? start : Node.ToWorld(start),
            Velocity = style.FollowsNode ? velocity : Vector3.Transform(velocity, Node.Rotation),
            Life = Between(style.Life),
            Size = Between(style.Size),
            Angle = style.Spin == 0 ? 0 : Within(180),
            Spin = Within(style.Spin),
            Color = style.Colors[Chance.Value.Next(style.Colors.Count)],
        };
    }

    private Vector3 RandomDirection()
    {
        if (style.Flat)
            return Vector3.Transform(Vector3.Normalize(style.Direction), Maths.FromAngles(new Vector3(0, 0, Within(style.Spread))));

        float along = Between((Maths.Cos(style.Spread), 1));
        float around = Within(180);
        var aside = new Vector2(Maths.Cos(around), Maths.Sin(around)) * MathF.Sqrt(1 - along * along);
        return Vector3.Transform(new Vector3(aside, along), Maths.LookRotation(style.Direction));
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public Color Color;
    }
}
