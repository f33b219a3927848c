namespace Fangfield.Game;

// The ways between the lobby and the battlefield.
public sealed partial class InGameManager
{
    /// <summary>As a target of <see cref="BackInGame"/>: the mode or status that the player is in.</summary>
    public const int Current = -1;

    /// <summary>A shortcut from the lobby: straight into the campaign, or to a mode's screen if that is open.</summary>
    public void ToInGame(eMode mode)
    {
        if (mode == eMode.Mode1)
            Modes.ToInGame(mode, eModeStatus.PVE);
        else if (IsOpen(mode))
            Panels.ChangePanel(ScreenOf(mode));
        else if (mode != eMode.GrowthAltar)
            Panels.ChangePanelIfNotAddedBefore(eUIMode.Mode);
    }

    /// <summary>Spawns both legions of the current mode and opens the ready screen on them.</summary>
    public void EnterReady(CameraManager.eCamera camera = CameraManager.eCamera.InGame)
    {
        SpawnAllLegion(eSpawnRule.Both);
        OpenReady(camera);
    }

    public void OpenReady(CameraManager.eCamera camera = CameraManager.eCamera.InGame)
    {
        CameraManager.getInstance.SetCamera(camera);
        Panels.ChangePanel(eUIInGame.Ready);
        BarrackManager.getInstance.LegionEditable(true);
    }

    /// <summary>Clears the field and goes back to where the battle was entered from.</summary>
    public void LeaveBattle()
    {
        BattleManager.getInstance.BattleReset(isAllSpawn: _IsBattleTool);
        if (_IsBattleTool)
            OpenReady();
        else
            BackInGame();
    }

    /// <summary>Leaves the battlefield for the screen from which a mode is entered.</summary>
    public void BackInGame(int targetMode = Current, int targetStatus = Current)
    {
        SoundManager.getInstance.PlayBgm(SoundEffectConfig.BgmLobby);
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.Lobby);
        OpenOrigin(
            targetMode == Current ? Modes._Mode : (eMode)targetMode,
            targetStatus == Current ? Modes._ModeStatus : (eModeStatus)targetStatus
        );
        Modes.SetMode(eMode.Mode1, eModeStatus.PVE);
        Panel<UIResources>().SetAddButtons(true);
        _loadSerial++;
        Array.Fill(_SpawnDone, true);
        Field.Units.Broadcast(nameof(Unit.Destroy));
        _PlayerGrid.InitGridReserved();
        // The field is left as it was at the start, whatever was fought on it.
        SceneryManager.getInstance.Show((int)eMode.Mode1);
    }

    public void ModeRefresh() => Panel<UIMode>().RefreshPanel();

    private static PanelId ScreenOf(eMode mode) =>
        mode switch
        {
            eMode.Mode2 => eUIMode.Mode2,
            eMode.Mode3 => eUIMode.Mode3,
            eMode.Mode4 => eUIMode.Mode4,
            _ => eUIMode.Mode,
        };

    private static bool IsOpen(eMode mode) =>
        mode is eMode.Mode2 or eMode.Mode3 or eMode.Mode4
        && UIModeBanner.IsUnlock(mode, eModeStatus.PVE)
        && !ModeManager.IsInLesson(mode)
        && Modes.IsScheduleAbleGame(mode, eModeStatus.PVE);

    private static void OpenOrigin(eMode mode, eModeStatus status)
    {
        if (mode != eMode.Mode1)
            Panels.ChangePanel(ScreenOf(mode));
        else if (status == eModeStatus.PVE)
            OpenHome();
        else if (status == eModeStatus.DefenseEnemy)
            Panel<UIProfile>().BackPvpDefense();
        else
        {
            Panels.ChangePanel(eUIArena.ArenaBackground);
            Panels.AddPanel(eUIArena.ArenaMain);
        }
    }

    private static void OpenHome()
    {
        Panels.ChangePanel(eUILobby.Home);
        if (!Modes.IsHellMode)
            return;
        Panel<UIResources>().SetElement(UIResources.GoldSlot, eReward.Gold, active: true);
        Panel<UIResources>().SetElement(UIResources.MysticStoneSlot, eReward.MysticStone, active: false);
    }
}
