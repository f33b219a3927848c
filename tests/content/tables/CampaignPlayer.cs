using System.Text.Json.Nodes;

namespace Fangfield.Content.Tests;

/// <summary>A player who lives on the campaign's own rewards: draws with all gold and gems, merges all, and fields the best.</summary>
internal sealed class CampaignPlayer(JsonObject tables, int seed)
{
    private readonly Random _random = new(seed);
    private readonly List<Card> _cards = [new(Roster.Axeman, 2), Roster.Bowman, Roster.Shielder, Roster.Catapult];
    private int _gold;
    private int _gems;
    private int _stones;
    private int _draws = 4;

    /// <summary>With the first hero, never raised.</summary>
    public double Worth =>
        _cards.Select(card => card.Worth).OrderDescending().Take(Muster.LegionCap).Sum() + Roster.Stego.Worth(1);

    public int UnitFamilies => _cards.DistinctBy(card => card.Family.Index).Count();

    public void Collect(Reward reward, int stage)
    {
        _gold += reward.Kind == RewardKind.Gold ? reward.Amount : 0;
        _stones += reward.Kind == RewardKind.GrowthStone ? reward.Amount : 0;
        for (; _gold >= Progress.DrawPrice(_draws); _draws++)
        {
            _gold -= Progress.DrawPrice(_draws);
            Draw("RaffleChance", stage);
        }
        var summonPrice = (int)Row("Config", row => (string?)row["key"] == "ShamanRafflePrice_Ten")["value"]! / 10;
        for (_gems += reward.Kind == RewardKind.Gem ? reward.Amount : 0; _gems >= summonPrice; _gems -= summonPrice)
            Draw("ShamanChance", stage);
        for (var ticket = 0; reward.Kind == RewardKind.ShamanTicket && ticket < reward.Amount; ticket++)
            Draw("ShamanChance", stage);
        MergeAll();
    }

    private void Draw(string source, int stage)
    {
        var odds = Row("ChanceCard", row => (string?)row["Key"] == source);
        var roll = _random.NextDouble();
        var grade = Enum.GetValues<Grade>().FirstOrDefault(each => (roll -= (double)odds[$"Unit_{each}"]!) < 0);
        var known = Roster.Units.Where(family => family.UnlockStage <= stage && family.Grade <= grade);
        var families = known.GroupBy(family => family.Grade).MaxBy(group => group.Key)!.ToArray();
        _cards.Add(families[_random.Next(families.Length)]);
    }

    /// <summary>Only while there are more cards than places, since a merge costs a little worth.</summary>
    private void MergeAll()
    {
        while (_cards.Count > Muster.LegionCap)
        {
            var pairs = _cards
                .GroupBy(card => card.Index)
                .Where(group => group.Count() > 1)
                .Select(group => group.First());
            if (
                pairs.Where(card => card.Level < Growth.TopLevel && Price(card) <= _stones).MinBy(card => card.Worth)
                is not { } card
            )
                return;
            _stones -= Price(card);
            for (var half = 0; half < 2; half++)
                _cards.RemoveAt(_cards.FindIndex(each => each.Index == card.Index));
            _cards.Add(card.Raised);
        }
    }

    private int Price(Card card) => (int)tables["UnitUpgrade"]![card.Level - 1]![$"{card.Family.Grade}GrowthStone"]!;

    private JsonNode Row(string table, Func<JsonNode, bool> test) =>
        tables[table]!.AsArray().Single(row => test(row!))!;
}
