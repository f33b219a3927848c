/*
 * Builds the start page of the clan feature with two alternative sections: doors to the clan
 * search and the founding form, or a lock with the condition that opens them. Build makes both
 * sections and keeps them in fields; OnEnable then shows exactly one, according to
 * Clans.IsClanUnlock. When clans are unlocked, OnEnable also starts WatchForApproval, which asks
 * for a recheck and then repeats it while an application is pending.
 */
namespace Fangfield.Game;

/// <summary>Where a player without a clan starts: locked at first, then the ways to join or to found one.</summary>
[Panel(eUIMode.ClanReady, LobbyBar = eHideType.Show)]
public sealed class UIClanReady : UIPanel
{
    /// <summary>How often an applicant's screen asks whether a leader has said yes.</summary>
    private const float ApplicantRecheckSeconds = 8f;

    public UiNode _LockPanel = null!;
    public UiNode _UnlockPanel = null!;
    public Label _LockHintText = null!;

    public void OpenPanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUIMode.ClanReady);

    protected override IUiPart Build() =>
        ClanKit.Page(
            "System/Clan_Title",
            () => Panel<UIMode>().OpenPanel(),
            Kit.Stack(Kit.Rays(860f).Faded(0.5f), Kit.Image("clan_camp").Sized(960f, 640f).PoppingIn()).Growing(),
            Kit.Label(term: "System/Clan_Intro").Wrapping().Padded(60f, 0f, 60f, 20f),
            _UnlockPanel = Kit.Column(
                    24f,
                    ClanKit.Door(
                        Tone.Main,
                        "icon_search",
                        "System/Clan_Find",
                        "System/Clan_Find_Hint",
                        () => Panel<UIJoinClan>().OpenPanel()
                    ),
                    ClanKit.Door(
                        Tone.Go,
                        "icon_clan",
                        "System/Clan_CreateClan",
                        "System/Clan_CreateClan_Hint",
                        () => Panel<UICreateClan>().OpenPanel()
                    )
                )
                .Padded(0f, 0f, 0f, 40f),
            _LockPanel = Kit.Column(
                    16f,
                    Kit.Icon("icon_lock", 170f),
                    Kit.Chip(_LockHintText = Kit.Label(TextSize.Large))
                )
                .Justified(0.4f)
                .Tall(464f)
        );

    protected override void OnEnable()
    {
        _UnlockPanel.SetActive(Clans.IsClanUnlock());
        _LockPanel.SetActive(!Clans.IsClanUnlock());
        // The stage number comes from the clan configuration. The text is filled in either state,
        // but is seen only while _LockPanel is active.
        _LockHintText.Text = Translation.Format(
            "Mode/Mode2_Unlock_Cond",
            DataManager.getInstance._ClanConfig.ClanUnlockStage
        );
        if (Clans.IsClanUnlock())
            StartRoutine(WatchForApproval());
    }

    private IEnumerator WatchForApproval()
    {
        while (true)
        {
            // The recheck stands before the waits, so a player with no application pending still
            // gets one when the page opens.
            Clans.Recheck(this);
            yield return Wait.RealSeconds(ApplicantRecheckSeconds);
            // The next recheck needs both an application and this page or the join page as the
            // current panel; otherwise the loop idles here. As the 8 seconds have passed by then,
            // the recheck follows as soon as both hold.
            yield return Wait.Until(() =>
                Clans.HasApplied && UIManager.getInstance._PanelIdx.IsAnyOf(eUIMode.ClanReady, eUIMode.JoinClan)
            );
        }
    }
}
