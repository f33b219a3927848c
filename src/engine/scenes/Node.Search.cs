namespace Fangfield.Engine;

public partial class Node
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>On this node or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this node or the first descendant that has one, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>The child of that name, or the descendant at a path like "Bar/Fill".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string step in path.Split('/'))
            node = node?._children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>The first node of that name in this subtree, skipping what is switched off.</summary>
    public Node? FindActive(string name)
    {
        if (!IsActiveSelf)
            return null;
        var found = Name == name ? this : null;
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindActive(name);
        return found;
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>A snapshot of this node and its descendants, parents first.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>Calls the method of that name on each of this node's components that has one.</summary>
    public void Send(string message, object? argument = null)
    {
        foreach (var component in _components)
            Messages.Deliver(component, message, argument);
    }

    /// <summary>Sends to this node and every descendant that is still active when its turn comes.</summary>
    public void Broadcast(string message, object? argument = null)
    {
        using var snapshot = ScratchList<Node>.Rent();
        Collect(snapshot.Items, includeInactive: false);
        foreach (var node in snapshot.Items)
        {
            if (node.IsActive)
                node.Send(message, argument);
        }
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.Collect(nodes, includeInactive);
        }
    }
}
