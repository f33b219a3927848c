/*
 * Shows four counter slots, each holding one reward kind and refreshed by its own routine, which
 * reads the player's holding every frame, so a change of amount needs no call to the bar. OnCreate
 * gives gold and gems their slots, and SetElement assigns or hides the others as screens ask. The
 * add buttons are switched separately by SetAddButtons, which prize panels call as they come and
 * go. The growth stone counter is held back until the deck contains a card that has come far
 * enough.
 */
namespace Fangfield.Game;

/// <summary>The bar of counters at the top of the screen. Screens borrow its spare slots while they are open.</summary>
[Panel(eUIOverlay.Resources, StartsShown = true)]
public sealed partial class UIResources : UIPanel
{
    public const int GoldSlot = 0;
    public const int MysticStoneSlot = 1;
    public const int GemSlot = 2;
    public const int ContextSlot = 3;

    private const int SlotCount = 4;
    private const int RevealingUnitStep = 5;
    private const int RevealingHeroStep = 4;

    private static readonly PanelId[] WithoutAddButtons =
    [
        eUILobby.EventAttendLife,
        eUILobby.EventSeasonAtttendLife,
        eUIInGame.Ready,
        eUIInGame.Battle,
        eUIInGame.Result,
        eUIInGame.Barrack,
        eUIInGame.UnitStat,
        eUIOverlay.Raffle,
        eUIOverlay.Tutorial,
    ];

    public eReward[] _ElementType { get; } = new eReward[SlotCount];
    public bool _isGrowthStoneReveal { get; private set; }

    /// <summary>Hiding a kind leaves the slot alone if another kind has taken it over.</summary>
    public void SetElement(int index, eReward type, bool active)
    {
        if (_ElementType[index] != type && !active)
            return;
        // A new kind loses the old kind's add button. SetElement never shows one again; that takes
        // a later SetAddButtons(true).
        if (_ElementType[index] != type)
            _ElementAddButtons[index].SetActive(false);
        _ElementType[index] = type;
        _ElementIcon[index].Sprite = UIFactory.GetRewardSprite(type);
        _ElementText[index].Color = NumberColor(type);
        _Elements[index].SetActive(active);
    }

    public void SetElement(eReward type, bool active) => SetElement(ContextSlot, type, active);

    public void SetElement_GrowthStoneReveal(eReward type, bool active)
    {
        // Only showing the growth stone before its reveal is dropped. Other kinds pass, and so
        // does hiding.
        if (type != eReward.GrowthStone || !active || _isGrowthStoneReveal)
            SetElement(type, active);
    }

    /// <summary>The buttons that lead to the shop; they stay hidden wherever the player must not be led away.</summary>
    public void SetAddButtons(bool active)
    {
        // Only switching on can be refused, in a tutorial, in battle or while a listed panel is
        // up. Switching off goes through in each case.
        if (
            active
            && (
                TutorialManager.getInstance._IsTutorial
                || BattleManager.getInstance._InBattle
                || WithoutAddButtons.Any(UIManager.getInstance.IsAddedPanel)
            )
        )
            return;
        for (int slot = 0; slot < SlotCount; slot++)
            _ElementAddButtons[slot].SetActive(active && _ElementType[slot] is eReward.Gold or eReward.Gem);
    }

    public void AddButton(int index)
    {
        // Any kind but gold leads to the gem shop, which suits buttons that SetAddButtons shows
        // for gold and gems alone.
        QuickManager.getInstance.Quick(
            _ElementType[index] == eReward.Gold ? QuickManager.QuickType.SHOP_GOLD : QuickManager.QuickType.SHOP_GEM
        );
    }

    public void GoldBoosterExplain()
    {
        int boosters = PlayerManager.getInstance.GoldBooster;
        if (boosters <= 0)
            return;
        string text = Translation.Join(
            $"{Translation.Get("System/GoldBoosterX2_exp_00")}\n\n{Translation.Format("System/GoldBoosterX2_exp_01", boosters)}"
        );
        UIFactory.getInstance.CreateSubContentExplain(_GoldBoosterObject, text, 250);
    }

    public void CheckGrowthStoneReveal()
    {
        // The reveal is a latch: once true it is never taken back here, even if the card that
        // earned it leaves the deck.
        if (_isGrowthStoneReveal)
            return;
        // Heroes need one step less: a hero at step 4 reveals the counter, while another unit at
        // step 4 does not and has to reach 5.
        _isGrowthStoneReveal = DeckManager.getInstance._UnitDeck.Exists(card =>
            UnitIndex.Step(card.Index) >= (card.IsHero ? RevealingHeroStep : RevealingUnitStep)
        );
        // An earlier request to show the counter was dropped by SetElement_GrowthStoneReveal, so
        // an open Ready panel gets it now.
        if (_isGrowthStoneReveal && UIManager.getInstance.IsAddedPanel(eUIInGame.Ready))
            SetElement(eReward.GrowthStone, active: true);
    }

    /// <summary>
    /// Hidden slots do not count, even if they still hold the kind. Null tells UICollectEffect to
    /// fly the icons to a fallback target instead.
    /// </summary>
    public Node? GetElementIconTransform(eReward rewardType) =>
        _ElementIcon
            .Where((_, slot) => _ElementType[slot] == rewardType && _Elements[slot].IsActiveSelf)
            .FirstOrDefault()
            ?.Node;

    protected override void OnCreate()
    {
        // The kinds must be set before OnStart calls SetAddButtons, which decides by kind which
        // slots get a button.
        SetElement(GoldSlot, eReward.Gold, active: true);
        SetElement(GemSlot, eReward.Gem, active: true);
    }

    protected override void OnEnable()
    {
        for (int slot = 0; slot < SlotCount; slot++)
            StartRoutine(ElementRefresh(slot));
        StartRoutine(RevealOnceDeckIsSet());
    }

    protected override void OnStart() => SetAddButtons(true);

    private IEnumerator RevealOnceDeckIsSet()
    {
        // The deck may not be set when the bar is enabled, and checking before then could miss a
        // card that qualifies.
        yield return Wait.Until(() => DeckManager.Cached is { _IsDeckSet: true });
        CheckGrowthStoneReveal();
    }

    private IEnumerator ElementRefresh(int slot)
    {
        yield return Wait.Until(() => PlayerManager.Cached is not null);
        var player = PlayerManager.getInstance;
        var number = new RollingNumber();
        eReward? counted = null;
        long? shown = null;
        while (true)
        {
            long held = player.GetRewardKeyValue(_ElementType[slot]);
            // When the slot changes kind, the number jumps to the new holding, so it does not roll
            // from, say, a gold total to a ticket count. The null start makes the first pass jump
            // too.
            if (counted != _ElementType[slot])
                number.JumpTo(held);
            counted = _ElementType[slot];

            long amount = number.Follow(held);
            // The text is rewritten only when the displayed amount changes, though the loop runs
            // every frame.
            if (amount != shown)
                _ElementText[slot].Text = PlayerManager.GetUnitArr(amount);
            shown = amount;

            if (slot == GoldSlot)
                _GoldBoosterObject.SetActive(player.GoldBooster > 0);
            yield return null;
        }
    }
}
