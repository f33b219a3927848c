/*
 * Binds a unit's data to the portrait card and decides by card type which parts show. SetUnitCard
 * has to come first, since the other methods read the type and data it stores. It resets the card
 * to owned, unlocked and without alert, after which callers adjust it with SetLocked, SetAlert or
 * SetAmount. IsSliderActive and IsLevelStarActive hold the rules per type.
 */
using static Fangfield.Game.LegionCardType;

namespace Fangfield.Game;

/// <summary>The portrait card of a unit or hero on every screen but the barrack. Binding it resets every part.</summary>
public sealed partial class UILegionCard : Widget
{
    public static readonly Vector2 UsualSize = new(238f, 280f);

    /// <summary>
    /// From this step on a hero needs no more experience, so its bar stays empty and the arrow
    /// hidden.
    /// </summary>
    private const int LastHeroStep = 9;

    /// <summary>A card in the hand must stay readable while it cannot be played.</summary>
    private const float HandCoverAlpha = 0.55f;

    public LegionCardType _CardType { get; private set; }
    public UnitData _UnitData { get; private set; } = null!;

    private bool IsHero => _UnitData.IsEqualsType(Unit.eType.Hero);

    public void SetUnitCard(LegionCardType type, UnitData data, Action? onClick = null)
    {
        (_CardType, _UnitData) = (type, data);
        _Art.Show(data);
        _NameText.Term = data.LocalKey == "" ? null : $"Unit/{data.LocalKey}";
        _NameBox.SetActive(data.LocalKey != "" && type is Legion or Unlock or Mode3Card or CollectCard or ClanExchange);
        // Reads the state set just above, so the name plate has to be switched first.
        _Art.LeaveTop(_NameBox.View.IsActiveSelf ? NameTop + NameHeight : 0f);
        _AmountText.SetActive(type == ShopPackage);
        if (IsSliderActive(carry: true, unlock: true))
            SetLevelSlider();
        _LockedImage.View.Alpha = type == Mode3Card ? HandCoverAlpha : 1f;
        SetAlert(false);
        SetLocked(carry: true, unlock: true, "");
        SetLevelStar();
        if (onClick is not null)
            _button.Support.SetListener(onClick);
        // Without a callback an earlier listener stays attached, and disabling the button keeps it
        // from being called.
        _button.Enabled = onClick is not null;
        View.Alpha = 1f;
    }

    /// <summary>Fills the experience bar from the player's card of this family, if there is one.</summary>
    public void SetLevelSlider()
    {
        if (DeckManager.getInstance.GetUnitCard(_UnitData.Index, sameLevel: false) is not { } card)
            return;
        // The level comes from the player's own card, which may differ from that of the row on
        // show.
        int level = UnitIndex.Level(card.Index);
        int need = UnitIndex.Step(card.Index) < LastHeroStep ? level + 1 : 0;
        // At level 3 the need is 4, so 2 experience fills half the bar and 4 or more makes it
        // ready. A need of 0 is caught before the division.
        _Slider.Value = need > 0 ? (float)card.Exp / need : 0f;
        _SliderText.Text = $"{card.Exp}/{need}";
        _SliderLevelText.Text = level.ToText();
        bool isReady = _Slider.Value >= 1f;
        _SliderUpgradeImage.SetActive(isReady);
        ((Plate)_Slider.Fill).Style = Surface.Fill(isReady ? Tone.Go : Tone.Neutral);
    }

    public void SetLevelStar() => _LevelStarParent.Show(IsLevelStarActive() ? _UnitData.Level : 0);

    /// <param name="carry">The player owns the card.</param>
    /// <param name="unlock">The card can be obtained at the player's progress.</param>
    public void SetLocked(bool carry, bool unlock, string unlockStr)
    {
        // The cover shows if either condition fails, the padlock and text only if the card cannot
        // be obtained yet.
        SetUnitCardLock(!(carry && unlock));
        _lockContent.SetActive(!unlock);
        _lockText.Text = unlockStr;
        _Slider.SetActive(IsSliderActive(carry, unlock));
        _LevelStarParent.SetActive(IsLevelStarActive() && _CardType != ClanSupport);
    }

    public void SetUnitCardLock(bool isLocked) => _LockedImage.SetActive(isLocked);

    public void SetAlert(bool active) => _Alert.SetActive(active);

    public void SetAmount(int amount) => _AmountText.Text = $"×{amount}";

    public bool IsSliderActive(bool carry, bool unlock) => carry && unlock && IsHero && _CardType is Legion or Unlock;

    /// <summary>
    /// The hero test applies to both types on the last line: a hero in a shop package shows no
    /// stars, while a hero on a Mode3Card does.
    /// </summary>
    public bool IsLevelStarActive() =>
        _CardType is Mode3Card or Mode3Miniview or ClanSupport or ClanExchange
        || (_CardType is ShopPackage or CollectCard && !IsHero);

    /// <summary>
    /// The card is identified by its place among its siblings, so their order under the parent must
    /// match what UICardDraw expects.
    /// </summary>
    public void Mode3Select() => Panel<UICardDraw>().SetSelected(Node.SiblingIndex);

    public void Destroy() => Pools.Despawn(Node);
}
