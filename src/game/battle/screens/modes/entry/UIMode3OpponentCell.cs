/*
 * Fills an opponent cell with the name and portrait from a Mode3 stage row. The base class calls
 * Show when an opponent is set, and skips it for Nobody, so the index must be a key of the stage
 * table.
 */
namespace Fangfield.Game;

/// <summary>A rival tribe, by name and by the face of its best-known fighter.</summary>
public sealed class UIMode3OpponentCell() : UIModeOpponentCell(eMode.Mode3)
{
    public Image _OpponentImage = null!;
    public Label _OpponentNameText = null!;

    protected override void Show(int index)
    {
        var row = DataManager.getInstance._Mode3StageDatas[index];
        // The row holds a translation key's ending, not text for display, so it is set as a Term.
        _OpponentNameText.Term = $"Mode/{row.Name}";
        _OpponentImage.Sprite = UIFactory.getInstance._DicPortraits[UnitIndex.FamilyBase(row.Portrait)];
    }

    protected override IUiPart BuildOpponent() =>
        Kit.Row(
            22f,
            Kit.Plate(Surface.Card(Tone.Danger), _OpponentImage = Kit.Image().Inset(10f).Floating()).Sized(190f),
            _OpponentNameText = Kit.Body(TextSize.Large).AlignedTo(Anchor.Left).Growing()
        );
}
