/*
 * Takes the player from a mode's start button into a battle or the arena. StartGame either passes
 * on to AddModeTrial or answers with a panel or a warning, depending on GetState. AddModeTrial has
 * the server count the trial, except in a lesson, and then calls ToInGame, which settles the hell
 * flag and sets the mode before the next screen opens. ToInGame checks no trial count itself, so
 * calling it directly enters without spending one.
 */
namespace Fangfield.Game;

public sealed partial class ModeManager
{
    /// <summary>
    /// Both checks are needed, because NextStage stops Mode1HellStage at the table's count. With 50
    /// hell stages, winning the 49th gives stage 50 and cleared 49, so one is left to play; winning
    /// that leaves both at 50.
    /// </summary>
    public bool IsHellFinished =>
        Mode1HellStage == Tables._Mode1HellStageDatas.Count && Mode1HellStage == Mode1HellClearedStage;

    /// <summary>A mode's start button: spends a free trial, offers an extra one, or says why there is none.</summary>
    public void StartGame(eMode mode, eModeStatus status)
    {
        if (IsStartAbleGame(mode, status))
        {
            AddModeTrial(mode, status);
            return;
        }

        switch (GetState(mode, status))
        {
            case eModeButtonState.PaidTrial:
                Panel<UIAddTrial>().OpenPanel();
                Panel<UIAddTrial>().Refresh(mode, status);
                break;
            case eModeButtonState.SoldOut:
                Warn("System/PaidChallenge_00");
                break;
            case eModeButtonState.PlusTrialOver:
                Warn("System/PlusTrialCount_Exp");
                break;
            case eModeButtonState.VictoryOver:
                Warn("System/Challenge_Success");
                break;
        }
    }

    /// <summary>Registers a trial with the server and enters the mode. A mode's lesson costs no trial.</summary>
    public void AddModeTrial(eMode mode, eModeStatus status, Action? OnComplete = null)
    {
        if (IsInLesson(mode))
            Enter();
        else if (GetState(mode, status) == eModeButtonState.PaidTrial && IsPlusTrial(mode, status))
            SDKManager.getInstance.ShowVideo(Register);
        else
            Register();

        // The server numbers modes from 1 and eMode from 0, so Mode3, whose value is 2, is sent as
        // 3.
        void Register() =>
            ServerManager.Api.AddModeTrial(
                (int)mode + 1,
                (code, trials) =>
                {
                    // On an error code the trial count stays as it was, OnComplete is not run and
                    // the player does not enter.
                    if (code != 0)
                        return;
                    SetModeTrial(mode, trials);
                    Enter();
                }
            );

        void Enter()
        {
            OnComplete?.Invoke();
            ToInGame(mode, status);
        }
    }

    public void ToInGame(eMode mode, eModeStatus status)
    {
        TutorialManager.getInstance.TutorialDeactivate();
        // NextStage looks at IsHellMode alone, so a flag left over from hell would credit a later
        // victory to the wrong progress.
        if (mode != eMode.Mode1 || status == eModeStatus.PVP)
            IsHellMode = false;

        if (IsHellMode && IsHellFinished)
        {
            Warn("Mode/Mode1Hell_Unable_Replay");
            return;
        }

        switch (mode)
        {
            case eMode.Mode1 when status == eModeStatus.PVP:
                EnterArena();
                break;
            case eMode.Mode1:
                if (IsHellMode)
                {
                    Panel<UIResources>().SetElement(UIResources.MysticStoneSlot, eReward.MysticStone, active: true);
                    Panel<UIResources>().SetElement(UIResources.GoldSlot, eReward.Gold, active: false);
                }
                EnterBattlefield(mode, SoundEffectConfig.BgmMode1);
                break;
            case eMode.Mode2:
                EnterBattlefield(mode, SoundEffectConfig.BgmMode2);
                break;
            case eMode.Mode3:
                EnterBattlefield(mode, SoundEffectConfig.BgmMode3);
                // Counted here on each entry, lessons included, whereas Mode3Trial takes its value
                // from the server's reply.
                Mode3TrialOverall++;
                break;
            case eMode.Mode4:
                EnterBattlefield(mode, SoundEffectConfig.BgmMode3);
                Mode4TrialOverall++;
                break;
        }
        Panel<UIResources>().SetAddButtons(false);
    }

    private void EnterArena()
    {
        SetMode(eMode.Mode1, eModeStatus.PVP);
        UIManager.getInstance.ChangePanel(eUIInGame.MatchLoading);
        SoundManager.getInstance.StopBgm();
    }

    private void EnterBattlefield(eMode mode, string music)
    {
        SetMode(mode, eModeStatus.PVE);
        // Mode1Stage plays no part in this choice; only the tutorial flag does, and only for
        // Mode1.
        bool isFirstRun = mode == eMode.Mode1 && TutorialManager.getInstance._IsTutorial;
        InGameManager.getInstance.EnterReady(
            isFirstRun ? CameraManager.eCamera.TutorialInGame : CameraManager.eCamera.InGame
        );
        SoundManager.getInstance.PlayBgm(music);
    }

    public static bool IsInLesson(eMode mode) =>
        mode switch
        {
            eMode.Mode2 => TutorialManager.getInstance.IsMode2Tutorial(),
            eMode.Mode3 => TutorialManager.getInstance.IsMode3Tutorial(),
            eMode.Mode4 => TutorialManager.getInstance.IsMode4Tutorial(),
            _ => false,
        };

    private static void Warn(string term) => UIFactory.getInstance.CreateWarning(Translation.Get(term));
}
