namespace Fangfield.Engine;

/// <summary>Keeps the nodes that a scene has finished with, by template, to use them again.</summary>
public static class Pools
{
    /// <summary>An idle or new copy under <paramref name="parent"/>, in the template's own local pose.</summary>
    public static Node Spawn(Template template, Node parent) => Activate(Take(template, parent));

    /// <summary>The same at a world pose, which is set before any hook runs.</summary>
    public static Node Spawn(Template template, Node parent, Vector3 position, Quaternion? rotation = null)
    {
        var node = Take(template, parent);
        node.Position = position;
        node.Rotation = rotation ?? Quaternion.Identity;
        return Activate(node);
    }

    public static T Spawn<T>(Template template, Node parent)
        where T : class => Spawn(template, parent).Require<T>();

    /// <summary>Deactivates and detaches the node at once. Giving it back twice is harmless.</summary>
    public static void Despawn(Node node)
    {
        if (node.IsPooled || !node.IsAlive)
            return;
        node.IsPooled = true;
        node.SetActive(false);
        node.SetParent(null);
        if (node.Template is null)
            node.Destroy();
        else
            PoolOf(node.Template).Idle.Enqueue(node);
    }

    public static void DespawnChildren(Node parent)
    {
        while (parent.ChildCount > 0)
            Despawn(parent[parent.ChildCount - 1]);
    }

    public static int IdleCount(Template template) => PoolOf(template).Idle.Count;

    internal static void Clear()
    {
        var pools = World.Current.Get<Dictionary<Template, Pool>>();
        var idle = pools.Values.SelectMany(pool => pool.Idle).ToList();
        pools.Clear();
        idle.ForEach(node => node.DestroyNow());
    }

    private static Pool PoolOf(Template template)
    {
        var pools = World.Current.Get<Dictionary<Template, Pool>>();
        return pools.TryGetValue(template, out var pool) ? pool : pools[template] = new Pool(template);
    }

    private static Node Take(Template template, Node parent)
    {
        var node = PoolOf(template).Take();
        node.IsPooled = false;
        node.SetActive(false);
        node.SetParent(parent);
        return node;
    }

    private static Node Activate(Node node)
    {
        node.SetActive(true);
        return node;
    }

    private sealed class Pool(Template template)
    {
        private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _pose;

        // First in, first out: the longer a node rests, the fewer stale references to it are left.
        public Queue<Node> Idle { get; } = new();

        public Node Build()
        {
            var node = template.Instantiate();
            _pose = (node.LocalPosition, node.LocalRotation, node.LocalScale);
            return node;
        }

        public Node Take()
        {
            while (Idle.TryDequeue(out var node))
            {
                if (!node.IsAlive)
                    continue;
                (node.LocalPosition, node.LocalRotation, node.LocalScale) = _pose;
                return node;
            }
            return Build();
        }
    }
}
