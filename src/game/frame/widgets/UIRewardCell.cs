/*
 * Fills a reusable cell from a RewardData. SetReward chooses between icon and card, writes the
 * amount, and resets the background and the received mark, so SetBackgroundType and SetConrfirm
 * must be called after it. Destroy returns the node to the pool.
 */
namespace Fangfield.Game;

/// <summary>One reward: its icon or card, its amount, and a mark once it has been received.</summary>
public sealed partial class UIRewardCell : Widget
{
    public const float UsualSize = 150f;

    private const int MinutesPerHour = 60;
    private const int MinutesPerDay = 24 * MinutesPerHour;

    public RewardData _Reward { get; private set; } = new();

    /// <summary>
    /// Whole units only, with the remainder dropped: 59 gives 59M, 90 gives 1H, and 2880 passes 2
    /// days to the translation.
    /// </summary>
    public static string GetAmountDate(int min) =>
        min switch
        {
            < MinutesPerHour => $"{min}M",
            < MinutesPerDay => $"{min / MinutesPerHour}H",
            _ => Translation.Format("Shop/Packages_Booster_Time", min / MinutesPerDay),
        };

    public void SetReward(
        RewardData data,
        float size = UsualSize,
        bool isBoosted = false,
        bool isAmount = true,
        Action? onClick = null
    )
    {
        View.Sized(size);
        // Must precede AmountText, which picks its format from _Reward.Key.
        _Reward = data;
        _IconImage.Sprite = UIFactory.GetRewardSprite(data.Key);
        AmountText(data.Amount, isBoosted, isAmount);

        bool isCard = data.IsCard;
        _Background.SetActive(!isCard);
        _IconImage.SetActive(!isCard);
        _Card.SetActive(isCard);
        if (isCard)
            _Card.SetUnitCard(FaceOf(data), isReward: true, isShowAllCardInfo: true);
        SetBackgroundType(0);

        if (onClick is not null)
            _button.Support.SetListener(onClick);
        // Without onClick, listeners from an earlier use stay attached, so the button has to be
        // disabled here.
        _button.Enabled = onClick is not null;
        SetConrfirm(false);
    }

    public void AmountText(int amount, bool isMultiplied, bool isActive)
    {
        string number = amount.ToText();
        // A booster of zero minutes shows no amount, even when the caller asks for one.
        _AmountText.SetActive(isActive && !(_Reward.Key == eReward.BattleBooster && amount == 0));
        _AmountText.Color = isMultiplied ? Tone.Main.Light() : Color.White;
        // A trophy amount of zero or less is red and carries only its own sign, while a gain is
        // blue with a plus. For a booster the amount is a number of minutes.
        _AmountText.Text = _Reward.Key switch
        {
            eReward.Gold or eReward.Gem => number,
            eReward.Trophy => amount <= 0 ? $"<color=#C63323>{number}" : $"<color=#51B1FF>+{number}",
            eReward.BattleBooster => $"+{GetAmountDate(amount)}",
            _ => $"×{number}",
        };
    }

    /// <param name="type">0 plain, 1 highlighted, 2 special.</param>
    public void SetBackgroundType(int type) => _Background.Style = BackgroundTypes[type];

    public void SetConrfirm(bool isConrfirm) => _ConrfirmObj.SetActive(isConrfirm);

    public void Destroy() => Pools.Despawn(Node);

    /// <summary>
    /// A UnitCard is looked up by index, with a common card as the fallback when no unit is found.
    /// Other keys go into the UnitData directly.
    /// </summary>
    public static UnitData FaceOf(RewardData card) =>
        card.Key == eReward.UnitCard
            ? DataManager.getInstance.GetUnit(card.Index) ?? new UnitData(eReward.UnitCommonCard, 1)
            : new UnitData(card.Key, card.Index);
}
