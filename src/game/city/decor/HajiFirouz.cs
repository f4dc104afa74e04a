namespace Kavrin.Game.City;

/// <summary>The street performer of the New Year, who calls out once to a taxi that passes on his side.</summary>
public sealed class HajiFirouz : Component
{
    private const float LongestWaitSeconds = 1;
    private const int FirstRightLane = 2;

    private AudioManager.AudioPart? _call;

    public required SoundClip[] Voices { get; init; }

    /// <summary>How near the taxi must be, along the road.</summary>
    public float Distance { get; init; } = 10;

    public bool PlayedVoice { get; private set; }

    public void Active()
    {
        PlayedVoice = false;
        Node.Active = true;
    }

    public void Deactive() => Node.Active = false;

    /// <summary>Whether the taxi is on his side of the street.</summary>
    public bool CarIsRightLine()
    {
        bool standsOnTheRight = Node.Position.X > 0;
        bool drivesOnTheRight = EnvironmentAdmin.Instance.MyLineManager.CurrentLine >= FirstRightLane;
        return standsOnTheRight == drivesOnTheRight;
    }

    protected override void OnUpdate()
    {
        if (PlayedVoice || MathF.Abs(CarControler.Instance.Node.Position.Z - Node.Position.Z) >= Distance || !CarIsRightLine())
            return;

        PlayedVoice = true;
        _call ??= new AudioManager.AudioPart { Clip = Voices, MaxWait = LongestWaitSeconds };
        AudioManager.Instance.Play(_call, instant: false);
    }
}
