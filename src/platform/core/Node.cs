namespace Kavrin.Platform;

/// <summary>
/// A named place in the tree, with components and children. A builder makes nodes off stage, where nothing runs; they come
/// to life when their scene loads or when they are added to a node that is on stage.
/// </summary>
public sealed partial class Node : INodeContent
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isStageRoot;

    public Node(string name, params ReadOnlySpan<INodeContent?> contents)
    {
        Name = name;
        With(contents);
    }

    public string Name { get; set; }

    /// <summary>What trigger contacts know the node by.</summary>
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and ray casts choose by it.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the opacity of everything drawn at and below this node.</summary>
    public float Opacity { get; set; } = 1;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            InvalidateLayout();
            RefreshShown();
        }
    }

    /// <summary>On stage, with this node and all above it active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is { _isStageRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>Its place among its parent's children; the interface draws later ones on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateLayout();
        }
    }

    /// <summary>Adds components and children, skipping nulls, and returns this node.</summary>
    public Node With(params ReadOnlySpan<INodeContent?> contents)
    {
        foreach (var content in contents)
            content?.AttachTo(this);
        return this;
    }

    public Node With(IEnumerable<INodeContent> contents) => With([.. contents]);

    /// <summary>Adds one component or child and returns it.</summary>
    public T Add<T>(T content) where T : INodeContent
    {
        content.AttachTo(this);
        return content;
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        var world = keepWorldPose ? WorldMatrix : default;
        InvalidateLayout();
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidateLayout();
        if (keepWorldPose)
            SetWorldPose(world);
        InvalidateWorldMatrix();
        RefreshShown();
    }

    /// <summary>The component of that type on this node, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of that type on this node and below it, hidden ones too.</summary>
    public IEnumerable<T> FindAllBelow<T>() where T : class => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Condemn(this);

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public override string ToString() => Path;

    void INodeContent.AttachTo(Node node) => SetParent(node);

    internal static Node CreateStageRoot() => new("stage") { _isStageRoot = true, IsShown = true };

    internal void AddComponent(Component component)
    {
        _components.Add(component);
        if (component is InterfaceComponent)
            JoinInterface();
        if (IsShown)
            component.Refresh();
    }

    internal void DestroyComponent(Component component)
    {
        component.NotifyDestroyed();
        component.Release();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // All are disabled, then all are told, then all let go, so that farewell steps can still reach their neighbours.
        Active = false;
        var nodes = SelfAndDescendants().ToList();
        var components = nodes.SelectMany(node => node._components).ToList();
        components.ForEach(component => component.NotifyDestroyed());
        components.ForEach(component => component.Release());
        nodes.ForEach(node => node.IsDestroyed = true);
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void RefreshShown()
    {
        if (IsShown == (_active && Parent is { IsShown: true }))
            return;

        // The whole branch changes before any component hears of it, so each one finds a consistent tree.
        var changed = ComponentListPool.Rent();
        MarkShown(changed);
        foreach (var component in changed)
            component.Refresh();
        ComponentListPool.Return(changed);
    }

    private void MarkShown(List<Component> changed)
    {
        bool shown = _active && Parent is { IsShown: true };
        if (shown == IsShown)
            return;

        IsShown = shown;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.MarkShown(changed);
    }

    /// <summary>Showing and hiding nest, and happen all the time in a drive, so their work lists are reused.</summary>
    private static class ComponentListPool
    {
        private static readonly Stack<List<Component>> Free = [];

        public static List<Component> Rent() => Free.TryPop(out var list) ? list : [];

        public static void Return(List<Component> list)
        {
            list.Clear();
            Free.Push(list);
        }
    }
}
