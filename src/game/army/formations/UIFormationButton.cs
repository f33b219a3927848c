/*
 * Draws one formation as a small map that can be tapped. Build makes the fixed parts once, and
 * OnEnable reads the formation again and replaces the markers, so changes show the next time the
 * button is enabled. The owner controls the selection ring through SetSelected, while the in-use
 * tag follows _CurrentFormation as it was at enabling.
 */
namespace Fangfield.Game;

/// <summary>One formation of the current mode, as a small map with a dot in its grade's colour for each card.</summary>
public sealed class UIFormationButton(int formation, Action onClick) : Widget
{
    private const float Pitch = 26f;

    private UiNode _FormationObject = null!;
    private Label _EmptyHighlightObject = null!;
    private Plate _DeployedHighlightObject = null!;
    private Plate _SelectedHighlightObject = null!;

    public int _FormationIndex { get; } = formation;
    public bool _Empty { get; private set; }

    public void SetSelected(bool bSelect) => _SelectedHighlightObject.SetActive(bSelect);

    protected override void OnEnable()
    {
        int mode = ModeManager.getInstance.GetModeFormation();
        _Empty = BarrackManager.getInstance.IsFormationEmpty(mode, _FormationIndex);
        _EmptyHighlightObject.SetActive(_Empty);
        _DeployedHighlightObject.SetActive(_FormationIndex == PlayerManager.getInstance._CurrentFormation);
        // Clears the markers of the last showing; without this they would pile up on each
        // enabling.
        Pools.DespawnChildren(_FormationObject);
        // A formation with no list of deployed cards counts as empty, so the loop simply adds
        // nothing.
        foreach (var card in DeckManager.getInstance.GetDeployed(mode, _FormationIndex, isDefense: false) ?? [])
            _FormationObject.With(Marker(card, card.Deployed(mode, _FormationIndex, isDefense: false)));
    }

    protected override IUiPart Build()
    {
        var map = Kit.Plate(
            Surface.Inset,
            _FormationObject = Kit.Stack(),
            _EmptyHighlightObject = Kit.EmptyNotice("Barrack/FormationEmpty").Inset(10f)
        );
        var face = Kit.Plate(
            Surface.Block(Tone.Wood),
            Kit.Column(6f, Kit.Heading().Showing($"{_FormationIndex + 1}"), map.Sized(Pitch * LegionData.Size))
                .Padded(10f, 10f, 10f, 44f),
            _SelectedHighlightObject = Kit.Plate(Surface.Ring(Tone.Main.Light(), 10f)).Floating().Inset(-5f),
            _DeployedHighlightObject = Kit.Tag(Tone.Go, Kit.Label(TextSize.Small, "Barrack/FormationInUse"))
                .Floating(Anchor.Bottom, 0f, -12f)
        );
        return Kit.Tappable(face, onClick).Named($"FormationChoice{_FormationIndex + 1}");
    }

    private static Plate Marker(UnitCard card, int cell)
    {
        // Integer division gives the middle column and row, which is an exact centre when Size is
        // odd.
        const int middle = LegionData.Size / 2;
        var marker = Kit.Plate(
            Surface.Disc(Theme.GradeTone((int)UnitIndex.Grade(card.Index))) with
            {
                OutlineWidth = 3f,
            }
        );
        // A hero covers three cells each way, less a gap of 2: 3 * 26 - 2 = 76, against 24 for a
        // unit. Its cell is the middle of that square.
        if (UnitIndex.IsHero(card.Index))
            marker
                .Sized(Pitch * 3f - 2f)
                .Holding(Kit.Image(UIFactory.getInstance._DicPortraits[UnitIndex.FamilyBase(card.Index)]).Floating());
        else
            marker.Sized(Pitch - 2f);
        // Cells run row by row, so the remainder is the column and the quotient the row, both
        // measured from the middle. If Size were 9, cell 40 would land at (0, 0) and cell 0 at
        // (-104, 104); the row is subtracted so that row 0 gets the largest offset.
        return marker.At(
            Anchor.Center,
            (cell % LegionData.Size - middle) * Pitch,
            (middle - cell / LegionData.Size) * Pitch
        );
    }
}
