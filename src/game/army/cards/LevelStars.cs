/*
 * Shows a level in one of two forms: a row of up to three small stars, or one large star that
 * holds the number. Build makes both, and Show switches between them.
 */
namespace Fangfield.Game;

/// <summary>A unit's level: up to three stars, and above that one large star with the number.</summary>
public sealed class LevelStars : Widget
{
    private const int MostPlainStars = 3;
    private const float StarSize = 50f;

    private UiNode _plain = null!;
    private Image _large = null!;
    private Label _number = null!;

    public int Level { get; private set; }

    public void Show(int level)
    {
        Level = level;
        // Level 3 asks for three plain stars; level 4 asks for none and shows the large star with
        // "4".
        _plain.ShowFirst(level <= MostPlainStars ? level : 0);
        _large.SetActive(level > MostPlainStars);
        _number.Text = level.ToText();
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            _plain = Kit.Stars(MostPlainStars, StarSize),
            _large = Kit.Icon("icon_star", StarSize * 1.5f)
                .Holding(_number = Kit.Label(TextSize.Small).Inset(0f, 6f, 0f, 0f))
                .Hidden()
        );
}
