namespace Fangfield.Game;

public static partial class Kit
{
    /// <summary>A start button that follows its mode's trials; see <see cref="UIModeButton"/>.</summary>
    public static RaisedButton ModeButton(
        eMode mode,
        eModeStatus status,
        Action? onClick,
        string term = "Mode/Modes_Battle"
    ) => Button(Tone.Main, onClick, new UiNode().Add(new UIModeButton(mode, status, term))).Sized(290f, 120f);
}
