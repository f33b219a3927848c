namespace Fangfield.Engine;

/// <summary>A perspective camera that looks along its node's forward: the main one, or that of a stage in a panel.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Layer Sees { get; set; } = Layer.All & ~Layer.Stage;

    public Sky Sky { get; set; } = Sky.Day;

    /// <summary>The subtree that a stage's camera shows. The main camera has none and shows every scene.</summary>
    public Node? Stage { get; private init; }

    /// <summary>The camera that fills the canvas.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("No main camera is enabled.");

    /// <summary>The main camera, or null in a scene that is all interface.</summary>
    public static Camera? Current => World.Current.Get<MainCameras>().LastOrDefault();

    private Viewpoint CanvasView => ViewFor(Screen.Width / Screen.Height);

    /// <summary>A camera that shows only <paramref name="stage"/>, over the panel. The main camera does not see the stage.</summary>
    public static Camera ForStage(Node stage, float fieldOfView)
    {
        stage.Layer = Layer.Stage;
        return new Camera
        {
            Stage = stage,
            FieldOfView = fieldOfView,
            Sees = Layer.All,
            Sky = Sky.None,
        };
    }

    public Viewpoint ViewFor(float aspect) => new(Node.Position, Node.Rotation, FieldOfView, aspect);

    /// <summary>Where a point shows on the canvas: canvas units, y up.</summary>
    public Vector2 WorldToScreen(Vector3 point) => CanvasView.ToViewport(point).XY * Screen.Bounds.Size;

    /// <summary>A canvas point or distance as a share of the canvas.</summary>
    public Vector2 ScreenToViewport(Vector2 point) => point / Screen.Bounds.Size;

    public Ray ScreenRay(Vector2 point) => new(Node.Position, CanvasView.DirectionThrough(ScreenToViewport(point)));

    public void Describe(RenderFrame frame, float aspect)
    {
        frame.Begin(ViewFor(aspect), Sky);
        Describe(Stage ?? Scenes.Root, frame);
        if (Stage == null)
            Describe(Scenes.Persistent, frame);
    }

    protected override void OnEnable()
    {
        if (Stage == null)
            World.Current.Get<MainCameras>().Add(this);
    }

    protected override void OnDisable() => World.Current.Get<MainCameras>().Remove(this);

    // A node on a layer that the camera does not see hides its whole subtree.
    private void Describe(Node node, RenderFrame frame)
    {
        if (!node.IsActive || (node.Layer & Sees) == 0)
            return;

        foreach (var component in node.Components)
        {
            if (component is Renderer { IsRunning: true } renderer)
                renderer.Draw(frame);
        }
        for (var i = 0; i < node.ChildCount; i++)
            Describe(node[i], frame);
    }

    private sealed class MainCameras : List<Camera>;
}
