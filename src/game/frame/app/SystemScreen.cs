namespace Fangfield.Game;

/// <summary>A screen that stands in for the platform: it lies above the whole game and keeps the back key to itself.</summary>
public abstract class SystemScreen : Widget
{
    private const int CanvasOrder = 100;

    private bool _hadBackKey;

    public event Action? Closed;

    public static T Open<T>(T screen)
        where T : SystemScreen
    {
        var node = new UiNode(typeof(T).Name);
        node.Add(new Canvas { Order = CanvasOrder });
        node.Add(screen);
        node.SetParent(Scenes.Root);
        return screen;
    }

    public void Close() => Node.Destroy();

    protected override void OnCreate()
    {
        _hadBackKey = UIManager.Cached?._IsDeviceBack == true;
        UIManager.Cached?.DeviceBack(false);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Back))
            Close();
    }

    // Only at the frame's end, or the press that closed this screen would close a panel beneath it too.
    protected override void OnDestroy()
    {
        if (_hadBackKey)
            UIManager.Cached?.DeviceBack(true);
        Closed?.Invoke();
    }
}
