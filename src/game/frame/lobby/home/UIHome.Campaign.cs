namespace Fangfield.Game;

public sealed partial class UIHome
{
    private const int StagesPerRow = 10;

    /// <summary>Runs after every switch between the campaigns.</summary>
    public Action? _OnToggleHellMode;

    /// <summary>The switch's animation is running.</summary>
    public bool _IsSequence { get; private set; }

    private static bool ShowsHell => Modes.IsHellMode && Modes.IsHellModeUnlocked();

    private static int CurrentStage => ShowsHell ? Modes.Mode1HellStage : Modes.Mode1Stage;

    public void RefreshStageList()
    {
        Pools.DespawnChildren(_StageListTransform);
        int first = (CurrentStage - 1) / StagesPerRow * StagesPerRow + 1;
        for (int stage = first; stage < first + StagesPerRow; stage++)
            UIFactory.getInstance.CreateStageCircle(stage, ShowsHell);
    }

    /// <param name="smooth">Plays the switch's animation, and changes the display while that covers it.</param>
    public void RefreshMode1(bool smooth)
    {
        if (!smooth)
        {
            _Mode1Transition.Stop();
            ShowCampaign();
            _IsSequence = false;
        }
        else if (Modes.IsHellModeUnlocked())
        {
            _IsSequence = true;
            _Mode1Transition.Play(
                ShowsHell,
                onCovered: RefreshStageList + (Action)ShowCampaign,
                onEnd: () => _IsSequence = false
            );
        }
    }

    public void SetToggleHellMode()
    {
        if (_IsSequence || !Modes.IsHellModeUnlocked())
            return;
        Modes.SetHellMode(!Modes.IsHellMode);
        RefreshMode1(smooth: true);
        _OnToggleHellMode?.Invoke();
    }

    public void SetLockedHellMode() => UIFactory.getInstance.CreateUnlockWarning(Config.Mode01Hell_UnlockStage);

    public void ToInGameMode1() => Modes.ToInGame(eMode.Mode1, eModeStatus.PVE);

    public void OpenHellModeInfo() => UIFactory.getInstance.CreateModeInfo(eMode.Mode1, isHellMode: true);

    private void ShowCampaign()
    {
        bool isHell = ShowsHell;
        RefreshTitle();
        _Mode1TitleObject.SetActive(isHell);
        _Mode1InfoButton.SetActive(isHell);
        _Mode1ButtonPool.ShowOnly(
            isHell ? ToCampaignSwitch
            : Modes.IsHellModeUnlocked() ? ToHellSwitch
            : LockedSwitch
        );
        _BattleButton.Tone = isHell ? Tone.Magic : Tone.Main;
        _BattleButton.SetActive(!(isHell && Modes.IsHellFinished));
        _AllClearedButton.SetActive(isHell && Modes.IsHellFinished);
        SceneryManager.getInstance.SetLobbyHell(isHell);
    }

    private void RefreshTitle()
    {
        _Mode1TitleText.Text = Translation.Format("Lobby/Stage", CurrentStage);
        _Mode1TitleText.Color = ShowsHell ? Tone.Magic.Light() : Color.White;
    }
}
