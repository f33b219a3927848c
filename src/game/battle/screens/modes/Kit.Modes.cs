namespace Fangfield.Game;

public static partial class Kit
{
    /// <summary>A start button that follows its mode's trials; see <see cref="UIModeButton"/>.</summary>
    public static RaisedButton ModeButton(
        eMode mode,
        eModeStatus status,
        Action? onClick,
        string term = "Mode/Modes_Battle"
    )
    {
        var face = new UIModeButton(mode, status, term);
        return Button(Tone.Main, onClick, new UiNode().Add(face))
            .Sized(290f, 120f)
            .KeepingPrice(face._CostText, () => face.Price, () => face.Tone);
    }
}
