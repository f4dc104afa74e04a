/*
 * Plays the engine as a chain of clips. Setting CurrentState enters a state, which starts its clip
 * and notes in _followUp the state to enter when that clip ends. OnUpdate watches for that end and
 * glides the pitch. So StartEngine leads through StartMoving to Moving, and Brake to Idle, with no
 * further call.
 */
namespace Kavrin.Game.Foundation;

/// <summary>A plain engine sound with the plainer clips on one source: told its state, each clip leads to the next without a fade.</summary>
public sealed class CarAudio : Singleton<CarAudio>
{
    private const float GlideSeconds = 6;
    private const float AcceleratingPitch = 1.4f;

    private CarAudioState _state;
    private CarAudioState? _followUp;
    private float _startPitch = 1;
    private float _targetPitch = 1;
    private float _glidedSeconds;

    public required SoundSource Player { get; init; }

    public required CarAudioSource MySource { get; init; }

    public CarAudioState CurrentState
    {
        get => _state;
        set
        {
            // Setting the same state again is ignored, so a caller may repeat it without
            // restarting the clip.
            if (value != _state)
                Enter(value);
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasDevKeyPressed(Key.Space))
            CurrentState = CarAudioState.Starting;
        else if (Engine.Dev && _state == CarAudioState.Starting && Input.WasReleased(Key.Space))
            CurrentState = CarAudioState.StartEngine;

        _glidedSeconds += Time.Delta;
        // Halfway through a glide from 1 to 1.4, after 3 of the 6 seconds, the pitch is 1.2.
        Player.Pitch = Maths.Lerp(_startPitch, _targetPitch, _glidedSeconds / GlideSeconds);
        // Goes past the CurrentState setter, which would ignore a state that follows itself.
        if (!Player.IsPlaying && _followUp is { } next)
            Enter(next);
    }

    private void Enter(CarAudioState state)
    {
        // Must come before Play, which compares the follow-up with it to decide on looping.
        _state = state;
        switch (state)
        {
            case CarAudioState.Off:
                Player.Stop();
                // Without this, OnUpdate would take the stopped player for a finished clip and
                // start the next.
                _followUp = null;
                break;
            case CarAudioState.Starting:
                Play(MySource.StartingClip, then: state);
                break;
            case CarAudioState.StartEngine:
                Play(MySource.StartClip, then: CarAudioState.StartMoving);
                break;
            case CarAudioState.StartMoving:
                Play(MySource.StartMoveClip, then: CarAudioState.Moving);
                break;
            case CarAudioState.Moving or CarAudioState.Acc:
                Play(MySource.MovingClip, then: state);
                GlideTo(state == CarAudioState.Acc ? AcceleratingPitch : 1);
                break;
            case CarAudioState.Brake:
                Play(MySource.BrakeClip, then: CarAudioState.Idle);
                break;
            case CarAudioState.Idle:
                Play(MySource.IdleClip, then: state);
                break;
        }
    }

    private void Play(SoundClip clip, CarAudioState then)
    {
        Player.Clip = clip;
        Player.Loop = then == _state;
        Player.Play();
        _followUp = then;
    }

    private void GlideTo(float pitch)
    {
        // A glide already under way to this pitch must not start over.
        if (pitch == _targetPitch)
            return;

        // Starts from the pitch of the moment, so that turning back in mid-glide makes no jump.
        _startPitch = Player.Pitch;
        _targetPitch = pitch;
        _glidedSeconds = 0;
    }
}
