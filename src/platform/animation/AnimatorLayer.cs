/*
 * Steps through the states of one layer and writes their clips onto nodes. Advance does a frame's
 * work in a fixed order: take a transition, move the time, apply the pose, raise the events. Enter
 * is the one way into a state, whether from a transition, Play or Restart, and it resets progress
 * and blending. Time is kept as a fraction of the clip, from 0 to 1. States that drive the same
 * channel of a node share a Binding, which lets one blend into another.
 */
namespace Kavrin.Platform;

/// <summary>One state machine of an <see cref="Animator"/>.</summary>
internal sealed class AnimatorLayer(Animator animator)
{
    private readonly Dictionary<string, State> _states = [];
    private readonly List<Animator.Transition> _transitions = [];
    private readonly List<Binding> _bindings = [];
    private State _first = null!;
    private State _current = null!;
    /// <summary>
    /// Set by Play while the animator is not running, and used up by the next Restart in place of
    /// the first state.
    /// </summary>
    private State? _chosenWhileHidden;
    private float _blendSeconds;
    private float _blendedSeconds;
    /// <summary>
    /// True until the first Advance in a state, so that events placed exactly at its start are
    /// raised once.
    /// </summary>
    private bool _isFresh;
    /// <summary>
    /// Remembered separately because a loop's Progress wraps back below 1, which would hide from
    /// waiting transitions that the end was reached.
    /// </summary>
    private bool _hasPlayedThrough;
    /// <summary>
    /// Asks for a pose even if the time stands still, as after entering a state or during a blend.
    /// </summary>
    private bool _needsPose;

    /// <summary>Changes whenever play is cut short, so that a pass over the events can tell that it is out of date.</summary>
    private int _visit;

    public string StateName => _current.Name;

    public float Progress { get; private set; }

    public bool HasState(string name) => _states.ContainsKey(name);

    public void AddState(string name, Clip clip, string? speedParameter)
    {
        var state = new State(name, clip, speedParameter);
        _states.Add(name, state);
        // The first state added becomes the start, and later ones leave it so. Until then both
        // fields are null, so a layer needs a state before it runs.
        _current = _first ??= state;
        foreach (var (node, channel, valueAt) in clip.Tracks)
            BindingFor(node, channel).Tracks[state] = valueAt;
    }

    /// <summary>
    /// Both states must have been added already; Any is accepted only as the source.
    /// </summary>
    public void AddTransition(Animator.Transition transition)
    {
        if (!HasState(transition.To) || (transition.From != Animator.Any && !HasState(transition.From)))
            throw new ArgumentException($"The transition from \"{transition.From}\" to \"{transition.To}\" names an unknown state.");

        _transitions.Add(transition);
    }

    public void Play(string state, float blendSeconds)
    {
        if (animator.IsRunning)
            Enter(_states[state], blendSeconds);
        else
            _chosenWhileHidden = _states[state];
    }

    public void Restart()
    {
        Enter(_chosenWhileHidden ?? _first, 0);
        _chosenWhileHidden = null;
        ApplyPose();
    }

    public void Interrupt() => _visit++;

    public void Advance(float seconds)
    {
        // At most one transition is taken per call, and the state it enters already receives this
        // frame's time.
        TakeTransition();
        // Counted before the state's own speed is applied, so that parameter does not change how
        // long a blend lasts. The absolute value lets blends finish when playing backwards.
        _blendedSeconds += MathF.Abs(seconds);
        if (_current.SpeedParameter != null)
            seconds *= animator.GetFloat(_current.SpeedParameter);

        float from = Progress;
        // A step of 0.5 seconds in a 2-second clip adds 0.25, so 0.9 becomes 1.15: a loop goes on
        // at 0.15, other clips stop at 1. A clip without length is at its end at once.
        float to = _current.Clip.Seconds > 0 ? from + seconds / _current.Clip.Seconds : 1;
        bool loops = _current.Clip.Loops && _current.Clip.Seconds > 0;
        if (!loops)
            to = Maths.Clamp01(to);

        bool wasFresh = _isFresh;
        _isFresh = false;
        _hasPlayedThrough |= to >= 1;
        Progress = loops ? Maths.Wrap(to, 1) : to;
        if (to != from || _needsPose || loops)
            ApplyPose();
        // Comes last because an event may play another state or hide the node. It gets the
        // unwrapped times, from which the laps are counted.
        RaiseEvents(from, to, loops, includeFrom: wasFresh);
    }

    private void TakeTransition()
    {
        foreach (var transition in _transitions)
        {
            // From Any, the current state is re-entered only on a trigger; a condition that stays
            // true would otherwise restart it in each frame.
            bool leavesHere = transition.From == Animator.Any
                ? transition.To != _current.Name || transition.Trigger != null
                : transition.From == _current.Name;
            if (!leavesHere || (transition.WaitsForEnd && !_hasPlayedThrough))
                continue;

            // The trigger is tested last, since testing uses it up; one whose transition must
            // still wait for the end stays set. Without trigger or condition the transition is
            // simply taken.
            if (transition.Trigger != null ? animator.TakeTrigger(transition.Trigger) : transition.When?.Invoke(animator) ?? true)
            {
                Enter(_states[transition.To], transition.BlendSeconds);
                return;
            }
        }
    }

    private void Enter(State state, float blendSeconds)
    {
        _visit++;
        _current = state;
        Progress = 0;
        _isFresh = true;
        _needsPose = true;
        _hasPlayedThrough = false;
        _blendSeconds = blendSeconds;
        _blendedSeconds = 0;
        foreach (var binding in _bindings)
        {
            // Starts from what the node shows now, so a blend cut short by another does not jump.
            binding.BlendFrom = binding.Channel.Read(binding.Node);
            binding.CurrentTrack = binding.Tracks.GetValueOrDefault(state);
        }
    }

    private void ApplyPose()
    {
        // Without a blend, 0 >= 0 gives full weight and avoids dividing 0 by 0.
        float weight = _blendedSeconds >= _blendSeconds ? 1 : Ease.InOut(_blendedSeconds / _blendSeconds);
        _needsPose = weight < 1;
        foreach (var binding in _bindings)
        {
            // A channel that the state does not drive keeps its last value, unless the animator
            // returns to rest.
            if (binding.CurrentTrack == null && !animator.ReturnsToRest)
                continue;

            float target = binding.CurrentTrack?.Invoke(Progress) ?? binding.Rest;
            binding.Channel.Write(binding.Node, Maths.Lerp(binding.BlendFrom, target, weight));
        }

        foreach (var pose in _current.Clip.Poses)
            pose(Progress);
    }

    /// <summary>Raises every event on the way from one time to another, which for a loop may lie several laps on.</summary>
    private void RaiseEvents(float from, float to, bool loops, bool includeFrom)
    {
        var events = _current.Clip.Events;
        if (events.Count == 0 || (from == to && !includeFrom))
            return;

        // Enter and Interrupt change _visit, so once an event switches state or hides the
        // animator, the remaining events of this pass are dropped.
        int visit = _visit;
        int direction = to < from ? -1 : 1;
        int lastLap = loops ? (int)MathF.Floor(to) : 0;
        // Going from 0.9 to 2.1 covers laps 0, 1 and 2: an event at 0.5 is raised once, in lap 1,
        // and one at 0 twice. Backwards from 0.2 to -0.3 covers laps 0 and -1, and an event at 0.9
        // is raised in lap -1.
        for (int lap = 0; lap != lastLap + direction; lap += direction)
        {
            for (int i = 0; i < events.Count && visit == _visit; i++)
            {
                // Backwards play takes the events from last to first.
                var (time, call) = events[direction > 0 ? i : events.Count - 1 - i];
                float sinceFrom = (lap + time - from) * direction;
                float untilTo = (to - lap - time) * direction;
                // The start is left out and the end included, so an event on the border of two
                // frames is not raised twice.
                if (untilTo >= 0 && (sinceFrom > 0 || (includeFrom && sinceFrom == 0)))
                    Lifecycle.Guard(animator, call);
            }
        }
    }

    private Binding BindingFor(Node node, Channel channel)
    {
        var binding = _bindings.Find(known => known.Node == node && known.Channel == channel);
        if (binding == null)
            _bindings.Add(binding = new Binding(node, channel));
        return binding;
    }

    private sealed class State(string name, Clip clip, string? speedParameter)
    {
        public string Name => name;

        public Clip Clip => clip;

        public string? SpeedParameter => speedParameter;
    }

    /// <summary>A channel of a node that some state drives.</summary>
    private sealed class Binding(Node node, Channel channel)
    {
        public Node Node { get; } = node;

        public Channel Channel { get; } = channel;

        /// <summary>
        /// Read when AddState first meets the channel, so the node must still be in its rest pose
        /// then.
        /// </summary>
        public float Rest { get; } = channel.Read(node);

        public Dictionary<State, Func<float, float>> Tracks { get; } = [];

        public Func<float, float>? CurrentTrack { get; set; }

        public float BlendFrom { get; set; }
    }
}
