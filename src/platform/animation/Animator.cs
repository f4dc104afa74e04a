namespace Kavrin.Platform;

/// <summary>
/// Plays clips as named states, chosen by named parameters. The first state is where it begins, again each time its node is
/// shown. Parameters set while it is hidden are kept; triggers left over from before it was hidden are dropped.
/// <code>
/// new Animator { Unscaled = true }.Bool("Show")
///     .State("hidden", hide).State("shown", show)
///     .GoIf("hidden", "shown", "Show")
///     .GoUnless("shown", "hidden", "Show")
/// </code>
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>As the source of a transition: every state of the layer.</summary>
    public const string Any = "*";

    private static readonly PerRun<List<Animator>> Running = new(() => []);
    private static readonly PerRun<List<Animator>> Advancing = new(() => []);

    private readonly List<AnimatorLayer> _layers = [];

    /// <summary>Runs on unscaled time, as the interface does.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Makes a channel that the current state does not drive go back to its value as built, not keep its last one.</summary>
    public bool ReturnsToRest { get; init; }

    /// <summary>May be 0 or negative.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state of the first layer.</summary>
    public string CurrentState => _layers[0].StateName;

    /// <summary>How far the first layer is through its clip, from 0 to 1.</summary>
    public float Progress => _layers[0].Progress;

    /// <summary>Adds a state; <paramref name="speedParameter"/> names a float that multiplies its speed.</summary>
    public Animator State(string name, Clip? clip = null, string? speedParameter = null)
    {
        if (_layers.Count == 0)
            Layer();
        _layers[^1].AddState(name, clip ?? new Clip(), speedParameter);
        return this;
    }

    /// <summary>Adds a transition, taken as soon as <paramref name="when"/> holds. Earlier ones are tried first.</summary>
    public Animator Go(string from, string to, Func<Animator, bool> when, float blendSeconds = 0) =>
        AddTransition(new Transition(from, to, when, null, false, blendSeconds));

    /// <summary>Adds a transition, taken as soon as that bool is true.</summary>
    public Animator GoIf(string from, string to, string parameter, float blendSeconds = 0) =>
        Go(from, to, animator => animator.GetBool(parameter), blendSeconds);

    /// <summary>Adds a transition, taken as soon as that bool is false.</summary>
    public Animator GoUnless(string from, string to, string parameter, float blendSeconds = 0) =>
        Go(from, to, animator => !animator.GetBool(parameter), blendSeconds);

    /// <summary>Adds a transition that uses up a trigger. Only such a one can lead from <see cref="Any"/> into the current state.</summary>
    public Animator GoOnTrigger(string from, string to, string trigger, float blendSeconds = 0) =>
        AddTransition(new Transition(from, to, null, trigger, false, blendSeconds));

    /// <summary>Adds a transition that waits until the clip has played through once.</summary>
    public Animator GoAtEnd(string from, string to, Func<Animator, bool>? when = null, float blendSeconds = 0) =>
        AddTransition(new Transition(from, to, when, null, true, blendSeconds));

    /// <summary>Begins another set of states that plays alongside those before it and shares their parameters.</summary>
    public Animator Layer()
    {
        _layers.Add(new AnimatorLayer(this));
        return this;
    }

    public bool HasState(string name) => LayerOf(name) != null;

    public bool IsPlaying(string state) => LayerOf(state)?.StateName == state;

    /// <summary>Plays a state from its start, whatever the transitions say. While hidden, it chooses where to begin when shown.</summary>
    public void Play(string state, float blendSeconds = 0)
    {
        if (LayerOf(state) is { } layer)
            layer.Play(state, blendSeconds);
        else
            Log.Error($"{this} has no state \"{state}\".");
    }

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        foreach (var layer in _layers)
            layer.Restart();
    }

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        DropTriggers();
        foreach (var layer in _layers)
            layer.Interrupt();
    }

    internal static void AdvanceAll()
    {
        // Events show and hide nodes, so the pass works on a copy of the list.
        var advancing = Advancing.Value;
        advancing.AddRange(Running.Value);
        foreach (var animator in advancing)
            animator.Advance();
        advancing.Clear();
    }

    private void Advance()
    {
        float seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        try
        {
            for (int i = 0; i < _layers.Count && IsRunning; i++)
                _layers[i].Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    private Animator AddTransition(Transition transition)
    {
        _layers[^1].AddTransition(transition);
        return this;
    }

    private AnimatorLayer? LayerOf(string state)
    {
        foreach (var layer in _layers)
        {
            if (layer.HasState(state))
                return layer;
        }

        return null;
    }

    internal sealed record Transition(
        string From, string To, Func<Animator, bool>? When, string? Trigger, bool WaitsForEnd, float BlendSeconds);
}
