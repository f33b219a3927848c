namespace Fangfield.Engine;

/// <summary>Shows what a camera sees inside a panel.</summary>
public sealed class StageView : Graphic
{
    public Camera? Camera { get; set; }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (Camera is not null)
            painter.Stage(Camera.Node, rect, Alpha);
    }
}
