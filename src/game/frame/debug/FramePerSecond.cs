/*
 * Shows a running average of the frame time and the frame rate derived from it. Toggle hangs the
 * overlay under the persistent root, so it outlasts scene loads, and finds it there by class name
 * to remove it.
 */
namespace Fangfield.Game;

/// <summary>An overlay with the smoothed frame time, switched from the debug console.</summary>
public sealed class FramePerSecond : Widget
{
    private const float Smoothing = 0.1f;
    private const int CanvasOrder = 200;

    private static readonly Color Navy = Color.Hex(0x000080);

    private float deltaTime;
    private Label _label = null!;

    public static void Toggle()
    {
        if (Scenes.Persistent.FindActive(nameof(FramePerSecond)) is { } shown)
            shown.Destroy();
        else
            Kit.Make<FramePerSecond>().Carrying(new Canvas { Order = CanvasOrder }).Node.SetParent(Scenes.Persistent);
    }

    protected override IUiPart Build() => _label = Kit.Body().Tinted(Navy).At(Anchor.TopLeft);

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the newest frame. From 0, steady 20 ms frames read 2.0, then
        // 3.8, closing in on 20.
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        _label.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
