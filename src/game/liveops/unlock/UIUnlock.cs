/*
 * Fills and opens the reveal screen. UnlockManager calls UnitUnlock or ContentUnlock, and both go
 * through Open, which adds the panel and resets what the last reveal left, before they put in
 * their own cards or picture. UnlockManager holds back the next reveal for as long as this panel
 * stays added, so ConfirmButton also paces the queue.
 */
using static Fangfield.Game.UnlockManager;

namespace Fangfield.Game;

/// <summary>Presents a content that has just opened, or the units that can be drawn from now on.</summary>
[Panel(eUIOverlay.Unlock)]
public sealed partial class UIUnlock : UIPanel
{
    /// <summary>
    /// Unit has no entry, since UnitUnlock supplies its own terms; looking up a content that is
    /// missing here throws.
    /// </summary>
    private static readonly Dictionary<eUnlockContent, (string Title, string Explanation, string Picture)> Contents =
        new()
        {
            [eUnlockContent.Mode2] = ("Mode/Mode2_Unlock_Title", "Mode/Mode2_Unlock_Exp", "render_mode2"),
            [eUnlockContent.Mode3] = ("Mode/Mode3_Unlock_Title", "Mode/Mode3_Unlock_Exp", "render_mode3"),
            [eUnlockContent.Arena] = ("Mode/Arena_Unlock_Title", "Mode/Arena_Unlock_Exp", "render_pvp"),
            [eUnlockContent.GemEvent] = ("Shop/MonthlyDeal_T", "System/GemEvent_Popup", "Gem_Event_00"),
            [eUnlockContent.HellMode] = ("Mode/Mode1Hell_Unlock_Title", "Mode/Mode1Hell_Unlock_Exp", "render_hell"),
            [eUnlockContent.Mode4] = ("Mode/Mode4", "Mode/Mode4_Unlock_Exp", "render_mode4"),
            [eUnlockContent.GrowthAltar] = ("Mode/GrowthAltar_T", "Mode/GrowthAltar_Unlock_Exp", "render_GrowthAltar"),
        };

    public eUnlockContent _UnlockType { get; private set; }

    public void UnitUnlock(List<int> indexes)
    {
        // Must come first: Open removes old cards and empties the comment, so it would wipe
        // anything set before it.
        Open(eUnlockContent.Unit, "System/NewUnit", "System/NewUnitComment");
        var units = indexes.ConvertAll(index => DataManager.getInstance.GetUnit(index)!);
        bool isSingle = units.Count == 1;
        foreach (var unit in units)
            UIFactory.getInstance.CreateLegionCard(LegionCardType.Unlock, unit, _LegionCardParent[isSingle ? 0 : 1]);
        // The crown goes with a row of cards, whatever the units are.
        _LegendaryUnlockImage.SetActive(!isSingle);
        // Only a lone unit has its own comment; for several the text stays empty, as Open left it.
        if (isSingle)
            _CommentText.Text = Translation.Get($"Unit/{units[0].LocalKey}Comment");
        // Units are marked as recently unlocked only while the Mode1 stage is below the configured
        // one; from that stage on, the reveal leaves no mark.
        if (ModeManager.getInstance.Mode1Stage < DataManager.getInstance._GlobalConfig.GetNewUnlockedUnitStage)
            indexes.ForEach(PlayerManager.getInstance.SetRecentlyUnlockedClass);
    }

    public void ContentUnlock(eUnlockContent content)
    {
        var (title, explanation, picture) = Contents[content];
        Open(content, title, explanation);
        _UnlockContentImage.Sprite = Sprites.Get(picture);
    }

    public void ClearLegionCard() => Array.ForEach(_LegionCardParent, Pools.DespawnChildren);

    /// <summary>The card-drawing mode can open with a draw anywhere, and its lesson waits on the home screen.</summary>
    public void ConfirmButton()
    {
        // Mode3 goes back to Mode1 unless the result screen is up; in that case, and for all other
        // contents, the panel just closes.
        if (_UnlockType == eUnlockContent.Mode3 && !UIManager.getInstance.IsAddedPanel(eUIInGame.Result))
            InGameManager.getInstance.BackInGame((int)eMode.Mode1, (int)eModeStatus.PVE);
        else
            Return();
    }

    public override bool OnBackKey()
    {
        // Back takes the same way out as the button, so it cannot skip the Mode3 case.
        ConfirmButton();
        return true;
    }

    private void Open(eUnlockContent content, string titleTerm, string explanationTerm)
    {
        UIManager.getInstance.AddPanelImmediate(eUIOverlay.Unlock);
        ClearLegionCard();
        (_UnlockType, _TitleText.Term, _UnlockText.Term, _CommentText.Text) = (content, titleTerm, explanationTerm, "");
        // Cards and picture share one place, so exactly one of them is switched on.
        _cardView.SetActive(content == eUnlockContent.Unit);
        _UnlockContentImage.SetActive(content != eUnlockContent.Unit);
        _sparkles.Play(Tone.Main.Light());
    }
}
