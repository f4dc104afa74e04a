namespace Kavrin.Platform;

/// <summary>
/// One behaviour of a node. Its life: <see cref="OnCreate"/> and <see cref="OnEnable"/> when its node is first shown on the
/// stage, in the order in which the builder listed it; <see cref="OnStart"/> once, before its first update;
/// <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> every frame; <see cref="OnDisable"/> when it is switched off or its
/// node hides; <see cref="OnDestroy"/> at the end. An exception in any step is logged and the game goes on.
/// </summary>
public abstract class Component : INodeContent
{
    private Node? _node;
    private bool _enabled = true;
    private Action? _cleanUp;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, and on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Its place in the list of running components, or -1.</summary>
    internal int UpdateSlot { get; set; } = -1;

    /// <summary>How many routines it has under way.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait, and the rest in later frames. It stops when the node hides, and
    /// does not start on a hidden node.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls <paramref name="call"/> after that much scaled time, also when the node has been hidden since.</summary>
    public void Delay(float seconds, Action call) => Scheduler.Delay(this, call, seconds, intervalSeconds: null);

    public void Repeat(float firstSeconds, float intervalSeconds, Action call) =>
        Scheduler.Delay(this, call, firstSeconds, intervalSeconds);

    /// <summary>Cancels every pending or repeating call of that method.</summary>
    public void CancelDelay(Action call) => Scheduler.CancelDelays(this, call);

    public void CancelDelays() => Scheduler.CancelDelays(this, null);

    public bool IsDelayed(Action call) => Scheduler.IsDelayed(this, call);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Condemn(this);

    public override string ToString() => $"{GetType().Name} on {_node?.Path ?? "no node"}";

    void INodeContent.AttachTo(Node node)
    {
        if (_node != null)
            throw new InvalidOperationException($"{this} cannot also go on {node.Path}.");

        _node = node;
        node.AddComponent(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A <see cref="Box"/> of this node has begun to touch <paramref name="other"/>. Comes before the late update.</summary>
    protected virtual void OnTriggerEnter(Box other) { }

    /// <summary>Every later frame in which they still touch.</summary>
    protected virtual void OnTriggerStay(Box other) { }

    /// <summary>They have parted, or one of them has been hidden, disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Box other) { }

    /// <summary>Runs before <see cref="OnCreate"/>, for the engine's own base classes.</summary>
    private protected virtual void BeforeCreate() { }

    internal void WhenDestroyed(Action cleanUp) => _cleanUp += cleanUp;

    internal void ForgetCleanUp(Action cleanUp) => _cleanUp -= cleanUp;

    /// <summary>Brings the component in line with its node and its switch.</summary>
    internal void Refresh()
    {
        if (_node == null || IsDestroyed)
            return;

        if (_node.IsShown && !IsCreated)
        {
            IsCreated = true;
            BeforeCreate();
            Run(Step.Create);
        }

        if (!_node.IsShown)
            StopRoutines();

        SetRunning(_enabled && _node.IsShown);
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;

        IsStarted = true;
        Run(Step.Start);
    }

    internal void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (IsCreated)
            Run(Step.Destroy);
    }

    internal void Release()
    {
        IsDestroyed = true;
        StopRoutines();
        var cleanUp = _cleanUp;
        _cleanUp = null;
        cleanUp?.Invoke();
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Update: OnUpdate(); break;
                case Step.LateUpdate: OnLateUpdate(); break;
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: OnStart(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    /// <summary>Also runs on a node that has just been hidden, so that every enter is followed by its exit.</summary>
    internal void RunContact(ContactPhase phase, Box other)
    {
        if (!_enabled || IsDestroyed)
            return;

        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnTriggerEnter(other); break;
                case ContactPhase.Stay: OnTriggerStay(other); break;
                case ContactPhase.Exit: OnTriggerExit(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Lifecycle.Add(this);
        else
            Lifecycle.Remove(this);
        Run(running ? Step.Enable : Step.Disable);
    }

    internal enum Step { Create, Enable, Start, Update, LateUpdate, Disable, Destroy }
}
