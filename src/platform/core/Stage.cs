namespace Kavrin.Platform;

/// <summary>
/// The loaded scenes. A scene is a registered builder that returns its root node. A load happens at the start of a frame: the
/// old scenes go, the builder runs, its shown components are created, <see cref="Loaded"/> is raised, and then they start.
/// </summary>
public static class Stage
{
    private const float ProgressPerFrame = 0.3f;

    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>Raised with the scene's name, between the creation and the start of its components.</summary>
    public static Signal<string, LoadMode> Loaded { get; } = new();

    /// <summary>The parent of all scenes and kept nodes.</summary>
    public static Node Root => Current.Value.Root;

    /// <summary>The name of the scene that was last loaded singly.</summary>
    public static string SceneName => Current.Value.SceneName;

    /// <summary>Scaled seconds since that scene was loaded.</summary>
    public static float SceneTime => (float)(Time.PreciseNow - Current.Value.LoadTime);

    public static void Register(string name, Func<Node> build) => Current.Value.Builders[name] = build;

    public static bool IsRegistered(string name) => Current.Value.Builders.ContainsKey(name);

    public static bool IsLoaded(string name) => Current.Value.Scenes.Exists(scene => scene.Name == name);

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Single) => Enqueue(name, mode, SceneLoad.ReadyProgress);

    /// <summary>Loads the scene over the next few frames.</summary>
    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single) => Enqueue(name, mode, 0);

    /// <summary>Destroys the oldest loaded scene of that name, if there is one, at the end of the frame.</summary>
    public static void Unload(string name)
    {
        var scenes = Current.Value.Scenes;
        int index = scenes.FindIndex(scene => scene.Name == name);
        if (index < 0)
            return;

        scenes[index].Root.Destroy();
        scenes.RemoveAt(index);
    }

    /// <summary>Brings a node on stage as part of the scene that was last loaded singly. It is created at once.</summary>
    public static Node Spawn(Node node) => (Current.Value.Scenes.FirstOrDefault()?.Root ?? Root).Add(node);

    /// <summary>Lets a node, with all below it, outlive scene loads.</summary>
    public static void Keep(Node node)
    {
        if (node.Parent != Root)
            node.SetParent(Root, keepWorldPose: true);
    }

    internal static void RunPendingLoads()
    {
        var pending = Current.Value.Pending;
        for (int waiting = pending.Count; waiting > 0; waiting--)
        {
            var load = pending.Peek();
            load.Progress = MathF.Min(SceneLoad.ReadyProgress, load.Progress + ProgressPerFrame);
            if (load.Progress < SceneLoad.ReadyProgress || !load.AllowActivation)
                return;

            pending.Dequeue();
            load.Progress = 1;
            ActivateGuarded(load);
        }
    }

    private static SceneLoad Enqueue(string name, LoadMode mode, float progress)
    {
        if (!IsRegistered(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        var load = new SceneLoad(name, mode, progress);
        Current.Value.Pending.Enqueue(load);
        return load;
    }

    private static void ActivateGuarded(SceneLoad load) => Lifecycle.Guard(null, () => Activate(load));

    private static void Activate(SceneLoad load)
    {
        var state = Current.Value;
        if (load.Mode == LoadMode.Single)
        {
            foreach (var scene in state.Scenes.ToArray())
                scene.Root.DestroyNow();
            state.Scenes.Clear();
            state.SceneName = load.Name;
            state.LoadTime = Time.PreciseNow;
        }

        // The holder is the scene's, so that the builder's own root can be kept like any other node.
        var holder = new Node(load.Name, state.Builders[load.Name]());
        state.Scenes.Add(new Scene(load.Name, holder));
        state.Root.Add(holder);
        Loaded.Raise(load.Name, load.Mode);
        Lifecycle.StartNewComponents();
    }

    private sealed record Scene(string Name, Node Root);

    private sealed class State
    {
        public readonly Node Root = Node.CreateStageRoot();
        public readonly Dictionary<string, Func<Node>> Builders = [];
        public readonly List<Scene> Scenes = [];
        public readonly Queue<SceneLoad> Pending = [];
        public string SceneName = "";
        public double LoadTime;
    }
}
