namespace Fangfield.Game;

/// <summary>Marks a layer that darkens and blocks all that lies behind it, for <see cref="UIManager"/> to see.</summary>
public sealed class ScreenDim(Color color) : Component
{
    private UIManager? _manager;

    /// <summary>The panel group that the layer belongs to.</summary>
    internal int Group { get; private set; }

    /// <summary>The dim as it shows now, faded with all that holds it.</summary>
    internal Color Shade
    {
        get
        {
            float alpha = color.A;
            for (var node = Node; node is UiNode view && node != _manager?.Node; node = node.Parent)
                alpha *= view.Alpha;
            return color.WithAlpha(alpha);
        }
    }

    protected override void OnEnable()
    {
        _manager = Node.GetInParents<UIManager>();
        if (_manager is null)
            return;
        var group = Node;
        while (group.Parent != _manager.Node)
            group = group.Parent!;
        Group = group.SiblingIndex;
        _manager.Hold(this);
    }

    protected override void OnDisable()
    {
        _manager?.Release(this);
        _manager = null;
    }
}
