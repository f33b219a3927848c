namespace Fangfield.Engine;

/// <summary>
/// A named place in the scene tree, carrying components. A new node belongs to no scene, so none of its hooks run
/// until it is put under an active parent. Child order is meaning: ids, draw order, layout.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private Component[] _components = [];
    private bool _isRoot;

    /// <summary>Makes a node under <paramref name="parent"/>.</summary>
    public Node(string name, Node parent)
        : this(name) => SetParent(parent);

    public string Name { get; set; } = name;
    public Layer Layer
    {
        get;
        set
        {
            field = value;
            PlaceWatcher?.PlaceChanged();
        }
    } = Layer.Default;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public int ChildCount => _children.Count;
    public ReadOnlySpan<Component> Components => _components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with itself and every ancestor switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The position among its siblings; setting it moves the node there.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.OnChildrenChanged();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The template that made this node, if one did.</summary>
    public Template? Template { get; internal set; }

    internal bool IsPooled { get; set; }

    public Node this[int child] => _children[child];

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;
        IsActiveSelf = isActive;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Moves the node, with its local pose, to the end of another's children; null takes it out of the scene.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent)
            return;
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        OnParentChanged();
        InvalidatePose();
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        _components = [.. _components, component];
        component.Attach(this);
        return component;
    }

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    /// <summary>Runs the enable hook of the node's own running components again.</summary>
    public void Refresh()
    {
        foreach (var component in _components)
        {
            if (component.IsRunning)
                component.NotifyEnable();
        }
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(string name) => new(name) { _isRoot = true, IsActive = true };

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        var subtree = Subtree(includeInactive: true);
        foreach (var component in subtree.SelectMany(node => node._components))
            component.End();
        foreach (var node in subtree)
            node.IsAlive = false;
        SetParent(null);
    }

    /// <summary>A child came, went, moved or was switched.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
            return;
        // Every flag settles before any hook runs, so a hook sees the whole subtree in its new state.
        using var changed = ScratchList<Node>.Rent();
        CascadeActivity(changed.Items);
        foreach (var node in changed.Items)
        {
            foreach (var component in node._components)
                component.SyncWithNode();
        }
    }

    private bool ShouldBeActive() => IsAlive && IsActiveSelf && (_isRoot || Parent is { IsActive: true });

    private void CascadeActivity(List<Node> changed)
    {
        if (IsActive == ShouldBeActive())
            return;
        IsActive = !IsActive;
        changed.Add(this);
        foreach (var child in _children)
            child.CascadeActivity(changed);
    }
}
