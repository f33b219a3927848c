/*
 * Shows one opponent with either an attack button or a "fought" mark. SetOpponent picks between
 * them from the row.
 */
namespace Fangfield.Game;

/// <summary>An opponent on offer, with the button that attacks them.</summary>
public sealed class UIOpponentCell : RankCell
{
    private Button _BattleButton = null!;
    private UiNode _AlreadyFight = null!;

    public void SetOpponent(RankData row)
    {
        Show(row);
        _BattleButton.SetActive(!row.isAlreadyFight);
        _AlreadyFight.SetActive(row.isAlreadyFight);
    }

    /// <summary>
    /// The attack handler reads Row when tapped, not when built, so a cell given another row
    /// attacks the one it now shows. SetOpponent must have run before a tap.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Plate(
                Surface.Inset,
                DuelLine(
                    _BattleButton = AttackButton("Arena/Attack", () => RankManager.getInstance.Attack(Row!)),
                    _AlreadyFight = Kit.Column(
                            0f,
                            Kit.Icon("icon_check", 64f),
                            Kit.Body(TextSize.Small, "Arena/Fought")
                        )
                        .Justified(0.5f)
                )
            )
            .Tall(DuelLineHeight);
}
