namespace Fangfield.Game;

public static partial class Kit
{
    /// <summary>A button of the home screen: a picture that bursts out of a small block, with its name across the foot.</summary>
    public static RaisedButton Shortcut(Tone tone, string icon, string term, Action? onClick) =>
        Shortcut(tone, Image(icon), Label(TextSize.Small, term), onClick);

    public static RaisedButton Shortcut(
        Tone tone,
        IUiPart picture,
        Label caption,
        Action? onClick,
        float size = 128f
    ) =>
        Button(tone, onClick, picture.Sized(size * 0.86f).Floating(Anchor.Center, 0f, size * 0.06f))
            .Sized(size)
            .Holding(caption.Sized(size + 44f, 44f).Floating(Anchor.Bottom, 0f, -24f));
}
