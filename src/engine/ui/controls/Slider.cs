namespace Fangfield.Engine;

/// <summary>Lets the player set a gauge by pressing and dragging along it.</summary>
public sealed class Slider(Gauge gauge) : Control
{
    public Gauge Gauge { get; } = gauge;

    protected internal override bool WantsDrag(Vector2 direction) => true;

    public override void Receive(PointerAction action, PointerEvent pointer)
    {
        if (action is PointerAction.Down or PointerAction.Drag && CanAct)
        {
            var track = Gauge.Fill.View.ScreenRect;
            Gauge.Value = Maths.InverseLerp(track.X, track.Right, pointer.Position.X) * Gauge.Max;
        }
        base.Receive(action, pointer);
    }
}
