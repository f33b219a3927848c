namespace Fangfield.Desktop;

/// <summary>Lends render targets until the end of the frame, and frees those that a whole frame did not ask for.</summary>
internal sealed class RenderTargetPool
{
    private readonly List<RenderTarget> _idle = [];
    private readonly List<RenderTarget> _lent = [];

    public RenderTarget Borrow(int width, int height)
    {
        var target = _idle.Find(idle => idle.Texture.Width == width && idle.Texture.Height == height);
        target ??= new RenderTarget(width, height);
        _idle.Remove(target);
        _lent.Add(target);
        return target;
    }

    public void EndFrame()
    {
        _idle.ForEach(target => target.Dispose());
        _idle.Clear();
        _idle.AddRange(_lent);
        _lent.Clear();
    }
}
