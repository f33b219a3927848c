namespace Fangfield.Game;

/// <summary>One tab of a <see cref="UITogglePanel"/>; it may lack any part.</summary>
public sealed record TogglePanelInfo(
    Graphic? _BackgoundImage,
    Label? _OutlineText,
    Label? _DefaultText,
    IUiPart? _Panel
)
{
    public void Toggle(bool toggle, Color background, Color text)
    {
        _BackgoundImage?.Color = background;
        _DefaultText?.Color = text;
        _OutlineText?.Color = text;
        _OutlineText?.Face = toggle ? FontFace.Outlined : FontFace.Body;
        _Panel?.View.SetActive(toggle);
    }
}
