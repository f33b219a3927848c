/*
 * Shows the home page of the player's clan: flag, name, level and points above the doors to the
 * chat and the members. OnEnable forgets what was last shown and asks ClanManager for a recheck.
 * After that OnLateUpdate keeps calling RefreshClan, which looks at the manager's clan record and
 * fills the widgets when it differs from _shown. No callback is needed, so the page follows the
 * record whichever code replaces it.
 */
namespace Fangfield.Game;

/// <summary>The home of the player's clan: its banner, and the ways to its chat and its members.</summary>
[Panel(eUIMode.ClanMain, LobbyBar = eHideType.Show)]
public sealed class UIClan : UIPanel
{
    public Label _ClanNameText = null!;

    private UIClanFlag _ClanFlag = null!;
    private Label _ClanLevelText = null!;
    private Label _ClanPointText = null!;
    /// <summary>
    /// The record that the widgets now show, or null to have them filled again.
    /// </summary>
    private ClanData? _shown;

    public void OpenPanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUIMode.ClanMain);

    public void ClosePanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUILobby.Home);

    public void RefreshClan()
    {
        // ClanData defines no equality of its own, so this compares references: a change is drawn
        // when it comes as a new object. While there is no record yet, the widgets are left alone,
        // and the usual frame costs only this test.
        if (ClanManager.getInstance._MyClanData is not { } clan || clan == _shown)
            return;
        _shown = clan;
        _ClanFlag.SetFlag(clan);
        _ClanNameText.Text = clan.Name;
        _ClanLevelText.Text = Translation.Format("System/Clan_Level", clan.Level);
        _ClanPointText.Text = Translation.Format("System/Clan_Points", clan.Point);
    }

    /// <summary>
    /// The idle motion swings the flag between -1.5 and 1.5 along a sine that is zero at each whole
    /// t. Its lambda reads _ClanFlag when it runs, which is why it can name the field that the same
    /// expression is still assigning.
    /// </summary>
    protected override IUiPart Build() =>
        ClanKit.Page(
            "System/Clan_Title",
            ClosePanel,
            Kit.Stack(
                    Kit.Rays(860f).Faded(0.5f),
                    Kit.Image("clan_hall").Sized(960f, 640f),
                    _ClanFlag = UIClanFlag
                        .Make(420f)
                        .At(Anchor.Center, 0f, 70f)
                        .Idling(4f, t => _ClanFlag.Turned(1.5f * MathF.Sin(t * MathF.Tau)))
                )
                .Growing(),
            Kit.Ribbon(Tone.Wood, _ClanNameText = Kit.Heading().PlainText()).Sized(900f, 128f),
            Kit.Row(
                    20f,
                    Kit.Chip(Kit.Icon("icon_star", 60f), _ClanLevelText = Kit.Label()),
                    Kit.Chip(Kit.Icon("clan_point", 60f), _ClanPointText = Kit.Label())
                )
                .Inset(0f, 0f, 0f, 12f),
            ClanKit.Door(
                Tone.Main,
                "icon_chat",
                "System/Clan_Chat",
                "System/Clan_Chat_Hint",
                () => Panel<UIClanChatBox>().OpenPanel()
            ),
            ClanKit
                .Door(
                    Tone.Go,
                    "clan_members",
                    "System/Clan_Members",
                    "System/Clan_Members_Hint",
                    () => Panel<UIClanManagement>().OpenPanel()
                )
                .Inset(0f, 0f, 0f, 40f)
        );

    protected override void OnEnable()
    {
        // Without this, a record that is the same object as at the last opening would not be drawn
        // again.
        _shown = null;
        ClanManager.getInstance.Recheck(this);
    }

    // The clan's record arrives a moment after the membership.
    protected override void OnLateUpdate() => RefreshClan();
}
