namespace Kavrin.Game.Foundation;

/// <summary>
/// The sound of the taxi. The engine is a state machine driven by the flags that the taxi sets; two sources take turns, so
/// that one piece can fade in while the last fades out.
/// </summary>
public sealed partial class CarAudioSystem : Singleton<CarAudioSystem>
{
    private const float FadedIn = 0.99f;
    private const float FadedOut = 0.01f;

    private float _startPitch = 1;
    private float _pieceSeconds;
    private bool _isFadingIn;
    private bool _isFadingOut;

    /// <summary>The first is the one in which the engine begins.</summary>
    public required AudioPiece[] MyPieces { get; init; }

    /// <summary>The two engine sources.</summary>
    public required SoundSource[] MyAudioSource { get; init; }

    /// <summary>Asked at the start, once the taxi has its model.</summary>
    public required Func<CarAudioSource> TaxiClips { get; init; }

    public bool Starting { get; set; }

    public bool StartEngine { get; set; }

    public bool Gas { get; set; }

    public bool Brake { get; set; }

    public bool HandBrake { get; set; }

    /// <summary>Set once at a crash; the next frame clears it.</summary>
    public bool Crash { get; set; }

    public float Speed { get; set; }

    public AudioPiece CurrentPiece { get => field ?? MyPieces[0]; private set; }

    public int ActiveAudioSource { get; private set; }

    public int DeactiveAudioSource => 1 - ActiveAudioSource;

    private SoundSource Active => MyAudioSource[ActiveAudioSource];

    private SoundSource Inactive => MyAudioSource[DeactiveAudioSource];

    /// <summary>The engine stalls.</summary>
    public void TurnOffMachine() => PlayPiece(CarAudioState.Off, withForce: true);

    /// <summary>Silences the engine, but not the horn and the other single sounds.</summary>
    public void Mute() => Active.Mute = Inactive.Mute = true;

    public void UnMute() => Active.Mute = Inactive.Mute = false;

    protected override void OnStart()
    {
        HornAudioSource.Clip = DataBase.Instance.Horns[DataBase.Instance.CurrentHornSelected].AudioClip;
        var clips = TaxiClips();
        foreach (var piece in MyPieces)
        {
            piece.Clip = clips.ClipOf(piece.MyPart);
            piece.Clip.Prepare();
        }
    }

    protected override void OnUpdate()
    {
        if (Crash)
            PlayPiece(CarAudioState.Crash, withForce: false);
        Crash = false;

        // After a transition the walk goes on in the new piece's list, so several can follow in one frame.
        for (int i = 0; i < CurrentPiece.Bets.Length; i++)
        {
            if (IsTaken(CurrentPiece.Bets[i]))
                PlayPiece(CurrentPiece.Bets[i].NextState, withForce: false);
        }

        _pieceSeconds += Time.Delta;
        Active.Pitch = Maths.Lerp(_startPitch, CurrentPiece.Pitch, Progress(_pieceSeconds, CurrentPiece.ChangePitchTime));
        Fade();
    }

    private static float Progress(float seconds, float duration) => duration > 0 ? Maths.Clamp01(seconds / duration) : 1;

    private bool IsTaken(Bet bet)
    {
        if (bet is { AllBetActive: false, If: AudioBools.Brake, BrakeAndHandBrakeModeIdle: true })
            return !Brake && !HandBrake;

        return IsSatisfied(bet) && !(bet.HaveExitTime && Active.IsPlaying);
    }

    private bool IsSatisfied(Bet bet) => bet.If switch
    {
        _ when bet.AllBetActive => Gas && Brake,
        AudioBools.EndTime => !Active.IsPlaying,
        AudioBools.Starting => Starting == bet.Value,
        AudioBools.StartEngine => StartEngine == bet.Value,
        AudioBools.Gas => Gas == bet.Value,
        AudioBools.Brake => Brake == bet.Value,
        AudioBools.HandBrake => HandBrake == bet.Value,
        AudioBools.Speed when bet.FloatType == FloatType.Greater => Speed > bet.FloatValue && !(bet.WithBrake && Brake),
        AudioBools.Speed when bet.FloatType == FloatType.Less => Speed < bet.FloatValue,
        AudioBools.Speed => Speed == bet.FloatValue,
        _ => false,
    };

    private void PlayPiece(CarAudioState state, bool withForce)
    {
        ActiveAudioSource = DeactiveAudioSource;
        if (FindPiece(state) is not { } piece)
            return;

        CurrentPiece = piece;
        _pieceSeconds = 0;
        BeginFades(piece);

        // The source that takes over still has the pitch of two pieces ago; the revs must carry on from where they are.
        Active.Pitch = _startPitch = Inactive.Pitch;
        Active.Clip = piece.Clip;
        Active.Loop = piece.Loop;
        if (withForce == piece.WithForce)
            Active.Play();
    }

    private AudioPiece? FindPiece(CarAudioState state)
    {
        for (int i = MyPieces.Length - 1; i >= 0; i--)
        {
            if (MyPieces[i].MyPart == state)
                return MyPieces[i];
        }

        return null;
    }

    private void BeginFades(AudioPiece piece)
    {
        _isFadingIn = piece.FadeIn;
        _isFadingOut = piece.FadeOut;
        Active.Volume = piece.FadeIn ? 0 : 1;
        Inactive.Volume = 1;
        if (!piece.FadeOut)
            Inactive.Stop();
    }

    private void Fade()
    {
        if (_isFadingIn)
        {
            Active.Volume = Progress(_pieceSeconds, CurrentPiece.FadInTime);
            _isFadingIn = Active.Volume < FadedIn;
        }

        if (_isFadingOut)
        {
            Inactive.Volume = 1 - Progress(_pieceSeconds, CurrentPiece.FadeOutTime);
            _isFadingOut = Inactive.Volume > FadedOut;
        }
    }
}
