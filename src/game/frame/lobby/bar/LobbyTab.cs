/*
 * Draws a tab from a wood plate, a lit plate, an icon with its badge and a name, and moves them by
 * one number, from 0 at rest to 1 when selected. Show sets the two ends of the move and plays the
 * clip, which feeds the eased number to Pose. Pose also remembers it, so a move broken off halfway
 * turns back from where it stood. Build defines the clip and makes the parts, so it must run
 * before Show.
 */
namespace Fangfield.Game;

/// <summary>One tab of the lobby bar. Selected, it widens, rises and shows its name.</summary>
public sealed class LobbyTab(
    string icon,
    string term,
    eAlertCategory alert,
    (float Resting, float Selected) widths,
    Action onClick
) : Widget
{
    private const string Clip = "Change";
    private const float _AniTime = 0.15f;
    private const float RestingHeight = 172f;
    private const float Rise = 44f;
    private const float RestingIcon = 116f;
    private const float SelectedIcon = 150f;
    private const float IconLift = 52f;
    private const float IconDrop = 2f;

    // The plates run on below the screen, which hides their lower corners.
    private const float Root = 40f;

    /// <summary>
    /// Half the tab, the icon's net lift and half the icon: 86 + 50 + 75 = 211, against 216 for the
    /// raised plate. It must agree with where Pose puts the icon.
    /// </summary>
    private const float SelectedIconTop = RestingHeight / 2f + IconLift - IconDrop + SelectedIcon / 2f;

    /// <summary>How high above its foot the selected tab draws: its plate, or the badge that beats on its icon.</summary>
    public const float Reach =
        SelectedIconTop + UIAlert.Rise > RestingHeight + Rise ? SelectedIconTop + UIAlert.Rise : RestingHeight + Rise;

    private readonly UiAnimator _animator = new();
    private Plate _lit = null!;
    private Image _icon = null!;
    private Label _name = null!;
    private float _from;
    private float _to;
    private float _selection;

    public Button Button { get; private set; } = null!;

    public UIAlert Alert { get; private set; } = null!;

    public void Show(bool isSelected, bool smooth)
    {
        (_from, _to) = (_selection, isSelected ? 1f : 0f);
        _animator.Play(Clip);
        if (!smooth)
            _animator.SkipToEnd();
    }

    protected override IUiPart Build()
    {
        Button = Kit.Tappable(View.Tall(RestingHeight), onClick);
        Button.PressedLook = isPressed => _icon.Color = isPressed ? Theme.Inset : Color.White;
        Node.Add(_animator).Define(Clip, _AniTime, t => Pose(Maths.Lerp(_from, _to, Ease.OutQuad.At(t))));
        return Kit.Stack(
            Kit.Plate(Surface.Card(Tone.Wood) with { Radius = 0f })
                .Inset(-Theme.Outline / 2f, 0f, -Theme.Outline / 2f, -Root),
            _lit = Kit.Plate(Surface.Raised(Tone.Main)).FullWidth().Tall(RestingHeight + Rise + Root).At(Anchor.Bottom),
            _icon = Kit.Icon(icon, 140f).Holding(Alert = Kit.Badge(alert)),
            _name = Kit.Label(term: term).FullWidth().Inset(16f, 0f).At(Anchor.Bottom, 0f, 12f)
        );
    }

    private void Pose(float selection)
    {
        _selection = selection;
        View.Width = Maths.Lerp(widths.Resting, widths.Selected, selection);
        _lit.SetActive(selection > 0f);
        // The plate is 256 tall. At 0 it sits 84 below the foot, so its top is at 172, level with
        // the resting tab; at 1 it sits 40 below and reaches 216.
        _lit.Faded(selection).At(Anchor.Bottom, 0f, -Root - Rise * (1f - selection));
        _icon
            .Sized(Maths.Lerp(RestingIcon, SelectedIcon, selection))
            .At(Anchor.Center, 0f, IconLift * selection - IconDrop);
        _name.Faded(selection);
    }
}
