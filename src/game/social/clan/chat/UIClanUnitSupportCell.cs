/*
 * Shows how far a request for cards has come and lets the player give one. SetUnitSupportMessage
 * fills the cell, OnSupportUnit sends a gift, and the server's answer comes back through
 * ReplaceSupportMessage, which stores the new count in the message and redraws the bar. Reaching
 * the goal makes the cell leave. OnUpdate keeps the owned count and the button current.
 */
namespace Fangfield.Game;

/// <summary>A member's request for cards, to which the others give one at a time.</summary>
public sealed class UIClanUnitSupportCell : ClanRequestCell
{
    public Button _SupportButton = null!;
    public Label _SupportCountText = null!;

    private UIUnitCardBase _UnitIcon = null!;
    private Gauge _ProgressSlider = null!;
    private Label _RemainUnitCountText = null!;
    /// <summary>
    /// True from the press until the gift is settled; OnUpdate keeps the button off meanwhile, so
    /// one press sends one card.
    /// </summary>
    private bool _IsSupportWait;

    public void SetUnitSupportMessage(ClanMessageData data)
    {
        Show(data);
        // A reused cell may still be waiting on its former request, which must not hold back the
        // button of the new one.
        _IsSupportWait = false;
        ShowUnit(_UnitIcon, data.UnitIndex);
        _SupportButton.SetActive(!IsOwn);
        ShowProgress();
    }

    /// <summary>A count that is no news, as from a notice older than the cell, changes nothing.</summary>
    public void ReplaceSupportMessage(int supportedCount)
    {
        // With 3 shown, a late 2 or a repeated 3 stops here, so the bar does not run back and one
        // gift is not noted twice; a 4 goes through.
        if (supportedCount <= Message.SupportedCount)
            return;
        Message.SupportedCount = supportedCount;
        NoteAnswer();
        ShowProgress();
    }

    public void OnSupportUnit()
    {
        // The request is kept in a local because Message may be another one when the answer
        // arrives.
        var (me, request) = (ClanManager.Me, Message);
        _IsSupportWait = true;
        ServerManager.Api.UpdateUnitSupport(
            me.Cid,
            me.Guid,
            request.MessageId,
            request.UnitIndex,
            (code, updated) =>
            {
                // Acceptance does not free the button yet; that waits for the callback of
                // DropTradedCards. A refusal frees it at once.
                if (ClanTexts.Accepted(code))
                    ClanManager.DropTradedCards(() => _IsSupportWait = false);
                else
                    _IsSupportWait = false;

                // The cell may have gone back to the pool meanwhile, and on to another request.
                if (Message != request)
                    return;
                // A count that comes with the answer is used whatever the code. Only without one
                // does a closed request take the cell away; other refusals leave it standing.
                if (updated is not null)
                    ReplaceSupportMessage(updated.SupportedCount);
                else if (code == (int)ClanRefusal.RequestClosed)
                    Leave();
            }
        );
    }

    protected override IUiPart Build() =>
        Frame(
            Tone.Go,
            Kit.Row(
                20f,
                _UnitIcon = Portrait(164f),
                Kit.Column(
                        8f,
                        Kit.Body(term: "System/Clan_Support_Asks").AlignedTo(Anchor.Left),
                        _ProgressSlider = Kit.Bar(Tone.Go, _SupportCountText = Kit.Label(TextSize.Small)),
                        Kit.Row(
                                10f,
                                Kit.Body(TextSize.Small, "System/Clan_Owned"),
                                _RemainUnitCountText = Kit.Body(TextSize.Small)
                            )
                            .Justified(0f)
                    )
                    .Growing(),
                _SupportButton = Kit.Button(Tone.Main, "System/Clan_Give", OnSupportUnit)
                    .Sized(240f, 120f)
                    .DisabledBecause("System/Clan_NoCard")
            )
        );

    protected override void OnUpdate()
    {
        // A card the player has none of may have no group in the deck, which counts as 0 and turns
        // the button off.
        int owned = DeckManager.getInstance._UnitDeckGrouped.GetValueOrDefault(Message.UnitIndex)?.Count ?? 0;
        _RemainUnitCountText.Text = $"{owned}";
        _SupportButton.IsInteractable = owned > 0 && !_IsSupportWait;
    }

    private void ShowProgress()
    {
        int goal = ClanUnitSupport.GoalOf(Message.UnitIndex);
        _SupportCountText.Text = $"{Message.SupportedCount} / {goal}";
        (_ProgressSlider.Max, _ProgressSlider.Value) = (goal, Message.SupportedCount);
        // With a goal of 10, the cell stays at 9 and leaves at 10, or at 12 if several gifts
        // arrive in one count.
        if (Message.SupportedCount >= goal)
            Leave();
    }
}
