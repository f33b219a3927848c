namespace Fangfield.Game;

/// <summary>The popup of a frozen battle, and the ways out of a battle or a mode before its end.</summary>
[Panel(eUIInGame.Pause)]
public sealed class UIPause : UIPanel
{
    public Button _QuitButton = null!;
    public Label _MemberId = null!;

    /// <summary>Such a fight cannot be left, only lost.</summary>
    public static bool IsArenaFight => ModeManager.getInstance.IsArena && BattleManager.getInstance._InBattle;

    private static UIBattle _UIBattle => Panel<UIBattle>();

    /// <summary>Quits a campaign battle at once; elsewhere a trial is at stake, so it asks.</summary>
    public void Warning()
    {
        var modes = ModeManager.getInstance;
        if (!modes.IsCampaign)
        {
            Panel<UIWarningTrial>().OpenPanel();
            return;
        }
        modes.ReportStage(ProgressionStatus.Fail);
        QuitBattle();
    }

    public void QuitBattle()
    {
        Time.Scale = 1;
        Return();
        if (IsArenaFight)
        {
            Surrender();
            _UIBattle.Pause(false);
            _UIBattle.DisablePauseButton();
            _UIBattle.SetActiveSummonButton(false);
            return;
        }
        SoundManager.getInstance.StopAll();
        BattleManager.getInstance.ResetMode2();
        InGameManager.getInstance.LeaveBattle();
        BarrackManager.getInstance.LegionEditable(true);
    }

    public void Surrender() => Battlefield.getInstance.PlayerUnits.Broadcast(nameof(Unit.Dead));

    /// <summary>Backs out of the warning, straight into the fight if there is one.</summary>
    public void BackPause()
    {
        Return();
        _UIBattle.Pause(false);
    }

    public override bool OnBackKey()
    {
        Resume();
        return true;
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("System/Battle_Paused"),
            Resume,
            Kit.Image(new Portrait(nameof(Stego))).Sized(340f).Bobbing(),
            _MemberId = Kit.Body(TextSize.Small).Tinted(Theme.MutedText),
            Kit.Row(
                32f,
                _QuitButton = Kit.Button(Tone.Danger, "System/Battle_Quit", Warning).Named("Quit"),
                Kit.Button(Tone.Go, "System/Battle_Resume", Resume).Named("Resume")
            )
        );

    protected override void OnEnable()
    {
        bool isTutorial = TutorialManager.getInstance._IsTutorial;
        _QuitButton.SetActive(!isTutorial);
        _MemberId.SetActive(isTutorial);
        _MemberId.Text = $"#{PelmManager.getInstance.m_MemberID}";
    }

    private static void Resume() => _UIBattle.Pause(false);
}
