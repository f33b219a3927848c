/*
 * Shows the season's steps with their free and VIP prizes, and scrolls to the one that matters.
 * UpdateStep redraws everything from Ranks.GetTrack; it runs on enable, when rankings arrive while
 * the panel is shown, and after each claim. Cells are reused between redraws, with child i showing
 * step i. Closing the panel brings the arena's main panel back.
 */
namespace Fangfield.Game;

/// <summary>The season's reward track, which takes the league's place on the arena background.</summary>
[Panel(eUIArena.ArenaBattleReward)]
public sealed class UIBattleReward : ArenaPanel
{
    public UiNode _StepParent = null!;

    private Label _OffSeasonObj = null!;
    private UIBattleRewardPreview _BattleRewardPreview = null!;
    private ScrollView _ScrollRect = null!;
    private Button _VipButton = null!;

    public void OpenPanel()
    {
        // Already added, so a second call mustn't repeat the opening steps or the VIP panel call.
        if (Panels.IsAddedPanel(eUIArena.ArenaBattleReward))
            return;
        Return();
        ShowOnTop();
        Ranks.OpenBattleRewardVipPanel();
    }

    /// <summary>
    /// The main panel has to be added again by hand, because this one stands in its place.
    /// </summary>
    public override void ClosePanel()
    {
        Return();
        Panels.AddPanel(eUIArena.ArenaMain);
    }

    public void OnRankFetched()
    {
        // A hidden panel can skip the redraw, since OnEnable does one when it is next shown.
        if (IsShown)
            UpdateStep();
    }

    public void UpdateStep()
    {
        _OffSeasonObj.SetActive(Ranks._Season == 0);
        _VipButton.SetActive(!PlayerManager.getInstance._IsVip);
        _BattleRewardPreview.SetActive(isRewardReady: false, isCellShown: false);
        _BattleRewardPreview.Refresh();

        var steps = Ranks.GetTrack();
        // Only the missing cells are spawned and spare ones are hidden: 3 cells and 5 steps spawn
        // 2 more, while 5 cells and 3 steps leave the last 2 hidden.
        while (_StepParent.ChildCount < steps.Count)
            Kit.Spawn<UIStepCell>(_StepParent);
        _StepParent.ShowFirst(steps.Count);
        // Passing UpdateStep redraws the whole track after a claim, because claiming one step also
        // makes the next one claimable.
        foreach (var (i, step) in steps.Index())
            _StepParent[i].Require<UIStepCell>().Show(step, onClaimed: UpdateStep);
    }

    // Steps are claimed in order, so the first one that waits matters more than the last one reached.
    protected override void OnEnable()
    {
        // Must come first: the jump below needs a cell for each step.
        UpdateStep();
        var steps = Ranks.GetTrack();
        // With steps 1 to 5 reached and 1 and 2 claimed on both lines, this picks step 3. With all
        // five claimed it falls back to step 5, and with none reached it is null.
        var focus =
            steps.Find(step => step.CanClaim(isVipLine: false) || step.CanClaim(isVipLine: true))
            ?? steps.FindLast(step => step.IsReached);
        // Numbers start at 1 and children at 0, so step 3 is child 2. This relies on GetTrack
        // listing the steps in order without gaps. Null scrolls to the top.
        _ScrollRect.JumpTo(focus is null ? 0f : _ScrollRect.OffsetOf((UiNode)_StepParent[focus.Number - 1]));
    }

    protected override IUiPart Build() =>
        Kit.Column(
                16f,
                Kit.Row(
                    16f,
                    Kit.IconButton(Tone.Wood, "icon_back", ClosePanel).Named("Back"),
                    (_BattleRewardPreview = Kit.Make<UIBattleRewardPreview>()).Growing()
                ),
                Kit.Row(
                    16f,
                    Kit.Ribbon(Tone.Go, Kit.Label(TextSize.Large, "Arena/FreeLine")).Growing(),
                    Kit.Ribbon(Tone.Magic, Kit.Label(TextSize.Large, "Arena/VipLine"))
                        .Holding(
                            _VipButton = Kit.IconButton(Tone.Main, "icon_question", ExplainVip, 84f)
                                .Floating(Anchor.Right, -12f, 5f)
                        )
                        .Growing()
                ),
                Kit.Plate(
                        Surface.Sheet,
                        Kit.Row(
                                12f,
                                Kit.Plate(Surface.Inset).FullHeight().Growing(),
                                Kit.Plate(Surface.Wash(Tone.Magic)).Faded(0.45f).FullHeight().Growing()
                            )
                            .Floating()
                            .Inset(18f, 18f, 18f, 26f),
                        _ScrollRect = Kit.Scroll(_StepParent = Kit.Column(0f)),
                        _OffSeasonObj = Kit.EmptyNotice("System/PVP_Preparing")
                    )
                    .Padded(18f, 18f, 18f, 26f)
                    .Growing()
            )
            .Padded(30f, Theme.TopBarHeight + 80f, 30f, UILobbyBar.Covers + 4f);

    /// <summary>
    /// Reached only from the question button, which UpdateStep hides from players who have VIP.
    /// </summary>
    private static void ExplainVip() =>
        UIFactory.getInstance.CreateInfo(Translation.Get("Arena/VipLine"), Translation.Get("Arena/VipExplained"));
}
