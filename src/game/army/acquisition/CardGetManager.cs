namespace Fangfield.Game;

/// <summary>Shows the cards that the player receives outside a battle, which is also what puts them into the deck.</summary>
[InScene(GameApp.GameScene)]
public sealed partial class CardGetManager : Singleton<CardGetManager>
{
    // Counted, because a second grant can arrive while the heroes of the first are still being shown.
    private int _runningSequences;

    public bool _IsPlayingHeroGetSequence => _runningSequences > 0;

    private static string UsualTitle => Translation.Get("System/Get");

    public void CardGet(UnitCard[] decks, Action? callback = null) => CardGet(UsualTitle, decks, callback);

    /// <param name="callback">Runs once every panel that this opened has closed.</param>
    public void CardGet(string title, UnitCard[] decks, Action? callback = null)
    {
        decks = WithoutUnknown(decks);
        if (decks is { Length: > 1 } or [{ IsHero: false }])
            Panel<UICardGet>().CardGet(title, decks);
        HeroGet(title, decks, callback);
    }

    public void HeroGet(UnitCard[] decks, Action? callback = null) => HeroGet(UsualTitle, decks, callback);

    /// <summary>Shows and adds only the heroes; the units are the caller's to add.</summary>
    public void HeroGet(string title, UnitCard[] decks, Action? callback = null)
    {
        StartRoutine(HeroGetRoutine(title, WithoutUnknown(decks.Where(card => card.IsHero))));
        StartRoutine(CollectManager.getInstance.CallbackRoutine(callback));
    }

    private static UnitCard[] WithoutUnknown(IEnumerable<UnitCard> cards)
    {
        var byIsKnown = cards.ToLookup(card => DataManager.getInstance.GetUnit(card.Index) is not null);
        foreach (var card in byIsKnown[false])
            Log.Error($"The card {card.Index} has no row in the unit table and is skipped.");
        return [.. byIsKnown[true]];
    }

    private IEnumerator HeroGetRoutine(string title, UnitCard[] heroes)
    {
        var panels = UIManager.getInstance;
        _runningSequences++;
        foreach (var copies in heroes.GroupBy(card => card.Index))
        {
            while (panels.IsCollectPanel())
                yield return null;
            Panel<UIHeroGet>().CardGet(title, [.. copies]);
        }
        while (panels.IsCollectPanel())
            yield return null;
        _runningSequences--;
        yield return null;
        RevealModesOpenedByCards();
    }

    // Each cached count is read before the test that recounts it, so that a mode is revealed only once.
    private static void RevealModesOpenedByCards()
    {
        var modes = ModeManager.getInstance;
        if (
            modes.IsMode3Unlocked_Stage()
            && modes._CachedUnitKinds < ModeManager.Mode3UnitFamilies
            && modes.IsMode3Unlocked_UnitCount()
        )
            Reveal(eMode.Mode3);
        if (
            modes.IsMode4Unlocked_Stage()
            && modes._CachedHeroKinds < ModeManager.Mode4HeroFamilies
            && modes.IsMode4Unlocked_HeroCount()
        )
            Reveal(eMode.Mode4);
    }

    private static void Reveal(eMode mode)
    {
        InGameManager.getInstance.ModeRefresh();
        Services.Current.Analytics.Design($"Unlock:{mode}:Play", ModeManager.getInstance.Mode1Stage);
        UnlockManager.getInstance.Unlock(
            mode == eMode.Mode3 ? UnlockManager.eUnlockContent.Mode3 : UnlockManager.eUnlockContent.Mode4
        );
    }
}
