/*
 * Serves both kinds of pick with one layout: a colour fills the plate and leaves the icon without
 * a sprite, while a symbol sets the icon on the plain plate. The owner attaches the press through
 * _FlagButton and moves the outline with SetSelect.
 */
namespace Fangfield.Game;

/// <summary>One colour or symbol to pick for a flag.</summary>
public sealed class UICreateClanFlagCell : Widget
{
    private Plate _swatch = null!;
    private Image _FlagImage = null!;
    private UiNode _FlagOutline = null!;

    public UIButtonSupport _FlagButton { get; private set; } = null!;

    /// <summary>
    /// Top and bottom get the same colour, so the swatch is flat; the rest of the style, such as
    /// the rounding, is kept.
    /// </summary>
    public void SetColor(Color color) => _swatch.Style = _swatch.Style with { Top = color, Bottom = color };

    public void SetSprite(Sprite sprite) => _FlagImage.Sprite = sprite;

    public void SetSelect(bool isSelected) => _FlagOutline.SetActive(isSelected);

    protected override IUiPart Build()
    {
        _FlagButton = Kit.Tappable(this).Support;
        return Kit.Stack(
                _swatch = Kit.Plate(Surface.Card(Tone.Wood) with { Radius = 22f }, _FlagImage = Kit.Icon(null, 76f)),
                _FlagOutline = Kit.Stack(
                    Kit.Plate(Surface.Ring(Tone.Go.Mid(), 9f)).Inset(-6f),
                    Kit.Icon("icon_check", 52f).Floating(Anchor.BottomRight, 8f, -8f)
                )
            )
            .Tall(98f);
    }
}
