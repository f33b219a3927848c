namespace Fangfield.Engine;

/// <summary>A recipe for a subtree. Templates hold no state, so they can be static and shared between worlds.</summary>
public class Template(string name, Func<Node> build)
{
    /// <summary>A template that fills a plain node.</summary>
    public Template(string name, Action<Node> fill)
        : this(name, () => Filled(name, fill)) { }

    public string Name { get; } = name;

    /// <summary>Builds a copy that belongs to no scene yet.</summary>
    public Node Instantiate()
    {
        var node = build();
        node.Name = Name;
        node.Template = this;
        return node;
    }

    private static Node Filled(string name, Action<Node> fill)
    {
        var node = new Node(name);
        fill(node);
        return node;
    }
}
