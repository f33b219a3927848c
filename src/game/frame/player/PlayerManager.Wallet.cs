/*
 * Holds the player's currencies and tickets and turns amounts into short text. The Add methods
 * take a signed amount, so a negative one spends. Gold, gems and the two stones pass each change
 * to ReportChange and are not held at zero here; the tickets, GoldBooster, ShamanRaffleCount and
 * PaidGem stop at zero when added to, and report nothing themselves. PaidGem is a share of Gem, so
 * a change to one may need a change to the other.
 */
namespace Fangfield.Game;

public sealed partial class PlayerManager
{
    private const long LargestPlainAmount = 99_999;

    /// <summary>
    /// Indexed by how often the amount was divided by 1000. The largest long, about 9.22
    /// quintillion, takes six divisions and so lands on the last entry.
    /// </summary>
    private static readonly string[] _unitArr = ["", "K", "M", "B", "T", "Q", "E"];

    public long Gold { get; private set; }

    /// <summary>Free and paid gems together.</summary>
    public long Gem { get; private set; }
    public long PaidGem { get; private set; }
    public int MysticStone { get; private set; }
    public int GrowthStone { get; private set; }
    public int HornTicket { get; private set; }
    public int EggTicket { get; private set; }
    public int ShamanTicket { get; private set; }
    public int ChallengeTicket { get; private set; }
    public int FreeDrawTicket { get; private set; }
    public int AdSkipTicket { get; private set; }
    public int GoldBooster { get; private set; }
    public int ShamanRaffleCount { get; private set; }
    public int InboxAdReward { get; private set; }

    /// <summary>An amount short enough for the resource bar, such as 123.4K or 1.23M; decimals are cut off.</summary>
    public static string GetUnitArr(long value)
    {
        // Negative amounts leave here too, written in full whatever their size.
        if (value <= LargestPlainAmount)
            return value.ToText();

        decimal scaled = value;
        var thousands = 0;
        for (; scaled >= 1000; thousands++)
            scaled /= 1000;
        // Thousands get one decimal and larger units two: 123,456 is scaled to 123.456 and shows
        // as 123.4K, while 1,234,567 shows as 1.23M. Cutting keeps 999,999 at 999.9K, where
        // rounding would give 1000K.
        var shown = decimal.Round(scaled, thousands == 1 ? 1 : 2, MidpointRounding.ToZero);
        return shown.ToText("0.##") + _unitArr[thousands];
    }

    /// <summary>
    /// Looks a balance up by its reward key. A result of 0 can mean an empty balance or a key that
    /// has none here. The season coin is read from EventSeasonManager, not kept in this class.
    /// </summary>
    public long GetRewardKeyValue(eReward key) =>
        key switch
        {
            eReward.Gold => Gold,
            eReward.Gem => Gem,
            eReward.MysticStone => MysticStone,
            eReward.GrowthStone => GrowthStone,
            eReward.HornTicket => HornTicket,
            eReward.EggTicket => EggTicket,
            eReward.ShamanTicket => ShamanTicket,
            eReward.FreeDrawTicket => FreeDrawTicket,
            eReward.SeasonEventCoin => EventSeasonManager.getInstance._SeasonEventCoin,
            _ => 0,
        };

    public void AddGold(int amount, eGA_ItemType GAItemType = eGA_ItemType.NONE, string GAItemID = "")
    {
        Gold += amount;
        ReportChange(eReward.Gold, amount, GAItemType, GAItemID);
        // Only spending reaches the quest, with the sign turned: -500 is passed on as 500. This
        // happens for source NONE as well, which ReportChange skips.
        if (amount < 0)
            EventSeasonManager.getInstance.UpdateAchievement(SeasonQuest.SpendGold, -amount);
    }

    /// <summary>Paid gems count as spent first.</summary>
    public void AddGem(int amount, eGA_ItemType GAItemType = eGA_ItemType.NONE, string GAItemID = "")
    {
        Gem += amount;
        // Min turns a gain into 0, so bought gems need their own call to AddPaidGem to count as
        // paid. With 100 gems, 30 of them paid, spending 50 leaves 50 and none paid: 30 paid and
        // 20 free ones went.
        AddPaidGem(Math.Min(0, amount));
        ReportChange(eReward.Gem, amount, GAItemType, GAItemID);
    }

    public void AddPaidGem(int amount) => PaidGem = Math.Max(0, PaidGem + amount);

    public void AddMysticStone(int amount, eGA_ItemType GAItemType = eGA_ItemType.NONE, string GAItemID = "")
    {
        MysticStone += amount;
        ReportChange(eReward.MysticStone, amount, GAItemType, GAItemID);
    }

    public void AddGrowthStone(int amount, eGA_ItemType GAItemType = eGA_ItemType.NONE, string GAItemID = "")
    {
        GrowthStone += amount;
        ReportChange(eReward.GrowthStone, amount, GAItemType, GAItemID);
    }

    public void AddHornTicket(int amount) => HornTicket = Math.Max(0, HornTicket + amount);

    public void AddEggTicket(int amount) => EggTicket = Math.Max(0, EggTicket + amount);

    public void AddShamanTicket(int amount) => ShamanTicket = Math.Max(0, ShamanTicket + amount);

    public void AddChallengeTicket(int amount) => ChallengeTicket = Math.Max(0, ChallengeTicket + amount);

    public void AddFreeDrawTicket(int amount) => FreeDrawTicket = Math.Max(0, FreeDrawTicket + amount);

    public void AddAdSkipTicket(int amount) => AdSkipTicket = Math.Max(0, AdSkipTicket + amount);

    public void AddGoldBooster(int amount) => GoldBooster = Math.Max(0, GoldBooster + amount);

    public void AddShamanRaffle(int amount) => ShamanRaffleCount = Math.Max(0, ShamanRaffleCount + amount);

    public void SetHornTicket(int count) => HornTicket = count;

    public void SetEggTicket(int count) => EggTicket = count;

    public void SetChallengeTicket(int count) => ChallengeTicket = Math.Max(0, count);

    public void SetFreeDrawTicket(int count) => FreeDrawTicket = Math.Max(0, count);

    public void SetInboxAdReward(int amount) => InboxAdReward = amount;

    /// <summary>Tells analytics of a gain or spend of any currency, unless it has no source.</summary>
    public static void ReportChange(eReward currency, int amount, eGA_ItemType source, string itemId)
    {
        if (amount == 0 || source == eGA_ItemType.NONE)
            return;
        var flow = amount > 0 ? ResourceFlow.Source : ResourceFlow.Sink;
        // The direction is in the flow, so the amount goes out positive: -50 is a Sink of 50. Enum
        // names are sent as text, so renaming a member changes what analytics receives.
        Services.Current.Analytics.Resource(flow, currency.ToString(), MathF.Abs(amount), source.ToString(), itemId);
    }
}
