/*
 * Shows a player's record in one panel that serves both the own account and other players. The own
 * record is gathered from values the client already holds and shown at once; another player's is
 * requested by guid and shown when the reply comes. Both ways first store the type and guid
 * through SetPanel, because Show and OnUpdate read the stored type to choose the title and the
 * blocks. Show then sets visibility and locks, fills the arena, mode and goods texts, and brings
 * the panel to the front.
 */
namespace Fangfield.Game;

/// <summary>One player's record: the arena standing and each mode's progress, and for the own account VIP and goods.</summary>
[Panel(eUIOverlay.Profile)]
public sealed partial class UIProfile : UIPanel
{
    /// <summary>
    /// Mode2ClearedHighest packs two numbers into one: dividing by this unit gives the first, and
    /// the remainder by Mode2WaveUnit gives the second. ShowModes turns 3007 into 3 and 7.
    /// </summary>
    private const int Mode2DifficultyUnit = 1000;
    private const int Mode2WaveUnit = 10;

    /// <summary>Where the profile was opened from.</summary>
    public enum eProfileType
    {
        Main,
        Arena,
        ArenaSelf,
        ArenaTopRank,
        ArenaTierRank,
        ArenaDummy,
        Clan,
    }

    public eProfileType _ProfileType { get; private set; }
    public int _AccountGuid { get; private set; }

    /// <summary>The player's own profile.</summary>
    public void OpenPanel(eProfileType type)
    {
        SetPanel(type, ServerManager.getInstance._GUID);
        Show(OwnRecord(), PelmManager.getInstance.m_MemberID, isOwn: true);
    }

    /// <summary>Another player's profile, once the server has sent it.</summary>
    public void OpenPanel(eProfileType type, int guid)
    {
        // The target is stored before the request, but nothing is drawn until the reply. A null
        // record leaves the panel as it was, without opening it.
        SetPanel(type, guid);
        ServerManager.Api.GetAssetInfo(
            guid,
            (_, record) =>
            {
                if (record is not null)
                    Show(record, $"{record.MemberId}", isOwn: false);
            }
        );
    }

    public void ClosePanel() => Return();

    /// <summary>
    /// Stores whom the panel is about without showing anything. UIProfileAssitance relies on this
    /// to name the player before it opens a formation directly.
    /// </summary>
    public void SetPanel(eProfileType type, int guid) => (_ProfileType, _AccountGuid) = (type, guid);

    public void VipInfo() => QuickManager.getInstance.Quick(QuickManager.QuickType.SHOP_VIP);

    /// <summary>
    /// The label holds a copied string, so the callback has to read _NickName again for a new name
    /// to appear.
    /// </summary>
    public void ChangeNickname() =>
        Panel<UIInputField>()
            .OpenPanel(
                UIInputField.eInputField.NicknameSetting,
                () => _TextNickInfo.Text = ServerManager.getInstance._NickName
            );

    /// <summary>
    /// The VIP timer counts down, so its text is rebuilt on updates. Other types are skipped
    /// because Show hides the VIP and goods blocks for them.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_ProfileType == eProfileType.Main)
            ShowPossessions();
    }

    /// <summary>
    /// Puts the client's own state in the same shape as a server reply, so that Show needs one path
    /// for both. Without an arena player the trophy count falls back to 0.
    /// </summary>
    private static ProfileInfo OwnRecord() =>
        new()
        {
            Nickname = ServerManager.getInstance._NickName,
            Tier = Ranks.Tier,
            TierHighest = Ranks.TierHighest,
            RankHighest = Ranks.RankHighest,
            Trophy = Ranks._Player?.Trophy ?? 0,
            TrophyHighest = Player.TrophyHighest,
            Mode1Stage = Modes.Mode1Stage,
            Mode1HellStage = Modes.Mode1HellStage,
            Mode2ClearedHighest = Modes.Mode2ClearedHighest,
            Mode3TrialOverall = Modes.Mode3TrialOverall,
            Mode3VictoryOverall = Modes.Mode3VictoryOverall,
            Mode4TrialOverall = Modes.Mode4TrialOverall,
            Mode4VictoryOverall = Modes.Mode4VictoryOverall,
        };

    /// <summary>
    /// Null means no lock. The unlock condition is tested first, so a player who has neither
    /// unlocked the arena nor joined the season reads how to unlock it, not that a rank record is
    /// missing.
    /// </summary>
    private static string? ArenaLock() =>
        !Modes.IsArenaUnlocked() ? ArenaTexts.UnlockCondition
        : Ranks._IsJoinedSeason ? null
        : Translation.Get("System/PVP_NoRankRecord");

    private void Show(ProfileInfo record, string memberId, bool isOwn)
    {
        // Both halves are needed: the own profile opened from the arena is own but not main, and
        // so shows the player icon in place of the VIP block, the goods and the rename button.
        bool isMain = isOwn && _ProfileType == eProfileType.Main;
        _TitleText.Term = _ProfileType == eProfileType.Main ? "System/Account_title" : "System/PVP_Detail";
        (_TextNickInfo.Text, _TextIDInfo.Text) = (record.Nickname, $"#{memberId}");
        _VipBlock.SetActive(isMain);
        _ChangeNicknameButton.SetActive(isMain);
        _GoodsContent.SetActive(isMain);
        _PlayerIconObject.SetActive(!isMain);
        _PvpDefenseButton.SetActive(!isOwn);

        // The lock conditions come from the local player's progress and say nothing about anyone
        // else, so another player's sections are passed null and stay open.
        _ArenaUnlockContent.Lock(isOwn ? ArenaLock() : null);
        _Mode2UnlockContent.Lock(isOwn ? Modes.UnlockCondition(eMode.Mode2) : null);
        _Mode3UnlockContent.Lock(isOwn ? Modes.UnlockCondition(eMode.Mode3) : null);
        _Mode4UnlockContent.Lock(isOwn ? Modes.UnlockCondition(eMode.Mode4) : null);
        ShowArena(record);
        ShowModes(record);
        // Fills the goods and timer now instead of leaving them to the next update. The values are
        // the local player's whichever record is shown, which is why the blocks holding them
        // depend on isMain.
        ShowPossessions();
        // The panel may have been left scrolled down by an earlier profile, so a new record starts
        // at the top.
        _scroll.JumpTo(0f);
        ShowOnTop();
    }

    private void ShowArena(ProfileInfo record)
    {
        (_ArenaNowTierImage.Sprite, _ArenaNowTierText.Term) = LookOf(record.Tier);
        (_ArenaHighTierImage.Sprite, _ArenaHighTierText.Term) = LookOf(record.TierHighest);
        // A highest rank of 0 or below stands for no rank and is drawn as a dash.
        _ArenaTotalRankText.Text = record.RankHighest > 0 ? $"{record.RankHighest}" : "-";
        (_ArenaNowTrophyText.Text, _ArenaHighTrophyText.Text) = ($"{record.Trophy}", $"{record.TrophyHighest}");

        static (Sprite, string) LookOf(int tier) => (Ranks.GetTierIcon(tier), ArenaTexts.TierTerm(tier));
    }

    private void ShowModes(ProfileInfo record)
    {
        (_Mode1StageText.Text, _Mode1HellStageText.Text) = ($"{record.Mode1Stage}", $"{record.Mode1HellStage}");
        // Integer division and remainder unpack the score, and the translated sentence receives
        // the two parts in this order.
        _Mode2HighScoreText.Text = Translation.Format(
            "System/Mode2_HighScore_Exp",
            record.Mode2ClearedHighest / Mode2DifficultyUnit,
            record.Mode2ClearedHighest % Mode2WaveUnit
        );
        (_Mode3ChallengeText.Text, _Mode3VictoryText.Text) = (
            $"{record.Mode3TrialOverall}",
            $"{record.Mode3VictoryOverall}"
        );
        (_Mode4ChallengeText.Text, _Mode4VictoryText.Text) = (
            $"{record.Mode4TrialOverall}",
            $"{record.Mode4VictoryOverall}"
        );
    }

    private void ShowPossessions()
    {
        _VipAbleObject.SetActive(Player._IsVip);
        _VipNoneObject.SetActive(!Player._IsVip);
        // Days, Hours, Minutes and Seconds are the parts of the span, not totals: 26 hours and 5
        // seconds left reads 01:02:00:05.
        var left = Player.VipEndDate - ServerManager.getInstance._DateTimeNow;
        _TextVipTimer.Text = $"{left.Days:00}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        // Goods and labels are paired by position, and Zip stops at the shorter list. Reordering
        // one without the other puts amounts under the wrong label.
        foreach (var (good, label) in Goods.Zip(_goodsTexts))
            label.Text = $"{good.Held(Player)}";
    }
}
