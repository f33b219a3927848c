/*
 * Picks its wording at each opening and leaves the consequences to UIPause: the danger button runs
 * QuitBattle, while staying and the back key run BackPause, which also resumes the battle.
 */
namespace Fangfield.Game;

/// <summary>Asks before the player leaves a mode whose trial is spent, or surrenders in the arena.</summary>
[Panel(eUIInGame.WarningTrial)]
public sealed class UIWarningTrial : UIPanel
{
    public Label _TitleText = null!;
    public Label _ContentText = null!;
    public Label _QuitButtonText = null!;

    public void OpenPanel()
    {
        // Set on every opening, since the same panel serves an arena fight, where leaving means
        // surrender, and every other case. QuitBattle tests the same IsArenaFight, so the words
        // match what the button does.
        _TitleText.Term = _QuitButtonText.Term = UIPause.IsArenaFight ? "System/Surrender" : "System/Leave";
        _ContentText.Term = UIPause.IsArenaFight ? "System/Surrender_Popup" : "System/Leave_Popup";
        ShowOnTop();
    }

    public override bool OnBackKey()
    {
        Stay();
        return true;
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading(),
            Stay,
            Kit.Icon("battle_flag_white", 200f),
            _ContentText = Kit.Paragraph().Padded(10f, 10f),
            Kit.Row(
                32f,
                Kit.Button(
                        Tone.Danger,
                        () => Panel<UIPause>().QuitBattle(),
                        _QuitButtonText = Kit.Label(TextSize.Large)
                    )
                    .Named("Leave"),
                Kit.Button(Tone.Go, "System/Battle_Stay", Stay).Named("Stay")
            )
        );

    private static void Stay() => Panel<UIPause>().BackPause();
}
