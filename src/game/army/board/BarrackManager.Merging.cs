/*
 * Turns pairs of equal cards into one card of the next index, either one chosen pair through
 * MergeCards or every pair the server picks through MergeAll. MergeCards settles the price, asks
 * the server, and hands over to BookMerge only on code 0. MergeAll photographs the deck before the
 * call and works out from the difference which cards rose and which vanished. Both paths pass on
 * the cells of the consumed cards before they celebrate the result.
 */
using static Fangfield.Game.MissionManager;

namespace Fangfield.Game;

// Two equal cards become one of the next level. Nothing changes here until the server has agreed.
public sealed partial class BarrackManager
{
    private const float MergeEffectSize = 3.5f;
    private const float HighlightSize = 1.35f;
    /// <summary>
    /// Step 5 is the first to get the growth stone's colour. This decides the look only; whether a
    /// merge costs anything comes from MergePrice.
    /// </summary>
    private const int LastPlainStep = 4;

    private static readonly Template _MergeEffect = BattleEffects.Create(
        "Merge",
        Emitters.Shockwave(EffectColors.Gold),
        Emitters.Debris(EffectColors.Gold, ParticleShape.Star),
        Emitters.Sparks(Color.White),
        Emitters.Flash(EffectColors.Gold)
    );

    private readonly List<Node> _MergeHighlight = [];

    /// <summary>Whether the marks of a merge at this level wear the growth stone's colour.</summary>
    public static bool IsGrowthStoneLevel(int unitIndex) => UnitIndex.Step(unitIndex) > LastPlainStep;

    /// <summary>
    /// The next level is the next index, so a missing row or one with Status 0 marks the top of the
    /// line.
    /// </summary>
    public bool IsUnitMergable(int unitIndex) => DataManager.getInstance.GetUnit(unitIndex + 1) is { Status: not 0 };

    /// <summary>
    /// An index without a group yields null, which fails the pattern just as a single card does.
    /// </summary>
    public bool IsUnitReadyMerge(int unitIndex) =>
        IsUnitMergable(unitIndex) && Deck._UnitDeckGrouped.GetValueOrDefault(unitIndex) is { Count: > 1 };

    /// <summary>Merging all at once leaves out the pairs that have a price.</summary>
    public bool HasFreeMerge() =>
        Deck._UnitDeckGrouped.Keys.Any(index => IsUnitReadyMerge(index) && MergePrice(index) == 0);

    /// <summary>Merges <paramref name="cardTwo"/> into <paramref name="cardOne"/>; false when it was declined or refused.</summary>
    public async Task<bool> MergeCards(UnitCard cardOne, UnitCard cardTwo)
    {
        int code;
        try
        {
            // The id check comes first, so a card dropped on itself never opens the price dialog.
            if (cardOne.Id == cardTwo.Id || !await AgreeOnPrice(MergePrice(cardOne.Index)))
                return false;
            code = await ServerManager.Api.MergeUnit(cardOne.Id, cardTwo.Id);
        }
        finally
        {
            // Runs after a refusal or an exception as well as after success, so the drag ends
            // before anything is booked. The board may have gone during the awaits, hence IsAlive.
            if (IsAlive)
                AbandonDrag();
        }

        if (code == 0)
            BookMerge(cardOne, cardTwo);
        else if (code == (int)QenErrorCode.EC_NOT_ENOUGH_GROWTHSTONE)
            UIFactory.getInstance.CreateWarning(Translation.Get("Shop/Popup_NotEnough"));
        return code == 0;
    }

    public async Task MergeAll()
    {
        if (IsTutorial)
            return;
        // These are references, not copies: the comparisons below find a change only where the
        // deck has received new card objects.
        var before = Deck._UnitDeck.ToDictionary(card => card.Id);
        await Panel<UIMerging>().ShowDuring(ServerManager.Api.MergeUnitAll());

        // The server's deck holds the defence as it was last sent, not as it is being edited.
        foreach (
            var card in Deck._UnitDeck.Where(card =>
                _Mode._ModeStatus == eModeStatus.Defense && before.ContainsKey(card.Id)
            )
        )
            card.SetDeployed(before[card.Id].Deployed(), ignoreSave: true);
        // A card that was not in the deck before gives null, and a comparison with null is false,
        // so only known cards with a higher index count as risen.
        var risen = Deck._UnitDeck.FindAll(card => card.Index > before.GetValueOrDefault(card.Id)?.Index);
        // The cards whose ids have vanished are the consumed ones. The defence cells must be
        // restored by now, because a risen card that already has a cell is passed over.
        SharePlaces(risen, [.. before.Values.ExceptBy(Deck._UnitDeck.Select(card => card.Id), card => card.Id)]);
        RespawnLegion();
        Panel<UIResources>().CheckGrowthStoneReveal();
        risen.ForEach(Celebrate);
        if (risen.Count > 0)
            SoundManager.getInstance.Play(SoundEffectConfig.MergeComplete);
    }

    /// <summary>
    /// Looked up by the level the cards have now, not the one they reach; 0 means free.
    /// </summary>
    private static int MergePrice(int unitIndex) =>
        DataManager
            .getInstance._UnitUpgrade[UnitIndex.Level(unitIndex)]
            .GetGrowthStonePrice(UnitIndex.Grade(unitIndex));

    /// <summary>The merged card takes the other's cell in each attack legion where it has none, but the one on the board.</summary>
    private static void InheritPlaces(UnitCard heir, UnitCard consumed)
    {
        foreach (
            var (mode, formation, _) in DeployContext.AttackLegions.Where(legion => legion != DeployContext.Current)
        )
        {
            // The heir's own cell wins. Saving is left to the one SaveDeckDeployed call in
            // BookMerge.
            if (!heir.IsDeployed(mode, formation, isDefense: false))
                heir.SetDeployed(
                    consumed.Deployed(mode, formation, isDefense: false),
                    mode,
                    formation,
                    isDefense: false,
                    ignoreSave: true
                );
        }
    }

    /// <summary>The server does not say which card absorbed which, so a vacated cell goes to the family's best risen card that has none.</summary>
    private static void SharePlaces(List<UnitCard> risen, List<UnitCard> consumed)
    {
        // The union brings in the current legion when it is not an attack legion, such as a
        // defence being edited.
        foreach (var legion in DeployContext.AttackLegions.Union([DeployContext.Current]))
        {
            var (mode, formation, isDefense) = legion;
            foreach (var card in consumed.Where(card => card.IsDeployed(legion)))
            {
                // Searched afresh for each vacated cell, so an heir just placed drops out. With
                // risen cards 103 and 102 of one family, the first cell goes to 103, the second to
                // 102, and a third stays empty.
                var heir = risen
                    .Where(each => UnitIndex.SameFamily(each.Index, card.Index) && !each.IsDeployed(legion))
                    .MaxBy(each => each.Index);
                heir?.SetDeployed(
                    card.Deployed(mode, formation, isDefense),
                    mode,
                    formation,
                    isDefense,
                    ignoreSave: true
                );
            }
        }
        Deck.SaveDeckDeployed();
    }

    private static void CountForMissions(int newIndex)
    {
        var missions = MissionManager.getInstance;
        missions.AddAchievementAchieve(AchievementIds.Merges, 1);
        missions.AddDailyMissionAchieve(eMissionType.Upgrade_Unit, 1);
        // Takes the index after the merge: reaching level 3 or 4 counts for a second daily mission
        // on top of the general one.
        if (UnitIndex.Level(newIndex) is var level and (3 or 4))
            missions.AddDailyMissionAchieve(
                level == 3 ? eMissionType.Upgrade_3Star_Unit : eMissionType.Upgrade_4Star_Unit,
                1
            );
    }

    private static void Celebrate(UnitCard card)
    {
        // A card without a squad on the board has its tray stack popped instead, if there is one.
        if (SquadOf(card) is not { } squad)
        {
            _UIBarrack.StackOf(card)?.Pop();
            return;
        }
        Factory.CreateBattleParticle(
            _MergeEffect,
            _PlayerGrid.GetGridPosition(card.Deployed()),
            scale: MergeEffectSize
        );
        squad.ForEach(body => body.Node.PunchScale(0.6f, 0.45f, swingsPerSecond: 5));
    }

    private bool CanMerge(UnitCard card, UnitCard other) =>
        card.Id != other.Id && card.Index == other.Index && IsUnitMergable(card.Index);

    private void HighlightMergableUnits(UnitCard card)
    {
        foreach (var partner in Deck.GetDeployed().Where(other => CanMerge(card, other)))
        {
            var highlight = Factory.CreateMergableHighlight(
                _PlayerGrid.GetGridPosition(partner.Deployed()),
                IsGrowthStoneLevel(card.Index)
            );
            highlight.LocalScale = new Vector3(HighlightSize);
            _MergeHighlight.Add(highlight);
        }
    }

    private async Task<bool> AgreeOnPrice(int price)
    {
        if (price == 0)
            return true;
        // The dragged card must not hang from the pointer while the dialog waits.
        AbandonDrag();
        // Turns the dialog's two callbacks into one awaitable answer. One of them has to fire, or
        // the merge waits forever; a second call is ignored.
        var answer = new TaskCompletionSource<bool>();
        Panel<UIResources>().SetElement_GrowthStoneReveal(eReward.GrowthStone, active: true);
        UIFactory.getInstance.CreateCostConfirm(
            eReward.GrowthStone,
            price,
            null,
            PlayerManager.eConfirmType.LegionMerge,
            () => answer.TrySetResult(true),
            cancel: () => answer.TrySetResult(false)
        );
        bool isAgreed = await answer.Task;
        Panel<UIResources>().SetElement_GrowthStoneReveal(eReward.GrowthStone, active: false);
        return isAgreed;
    }

    private void BookMerge(UnitCard kept, UnitCard consumed)
    {
        // The consumed card's cells are read before it leaves the deck.
        InheritPlaces(kept, consumed);
        Deck.RemoveUnitCard(consumed);
        Deck.LevelUpUnitCard(kept);
        Deck.SaveDeckDeployed();
        RefreshCard(kept);
        if (_Mode._Mode == eMode.Mode3)
            InGameManager.getInstance.SpawnAllLegion(InGameManager.eSpawnRule.OnlyEnemy);

        SoundManager.getInstance.Play(SoundEffectConfig.MergeComplete);
        Celebrate(kept);
        // LevelUpUnitCard has already raised the index, so missions and the stat panel get the new
        // level.
        CountForMissions(kept.Index);
        UnitStat(kept.Index);
        Panel<UIResources>().CheckGrowthStoneReveal();
        // Comes last, so a listener finds the deck, board and panels already updated.
        _OnMerge?.Invoke();
    }
}
