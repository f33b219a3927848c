/*
 * Turns the families in Roster.All into the rows of two tables. Tables pairs each family with the
 * levels it has, then UnitRow writes one row for a card and SkillRows one row for each of its
 * skill slots. Both take skill ids from SkillIndex, and that shared sum is what ties a unit row to
 * its skill rows.
 */
namespace Fangfield.Content;

/// <summary>The tables "Unit" and "Skill": every family at every level.</summary>
public sealed class RosterTables : ITableSource
{
    private const int MeteorSkill = 990000;

    public IEnumerable<Table> Tables()
    {
        // Made into a list because both tables walk the cards; a lazy query would build each card
        // twice.
        var cards = Roster.All.SelectMany(family => Levels(family).Select(level => new Card(family, level))).ToList();
        yield return new("Unit", cards.Select(UnitRow));
        yield return new("Skill", [.. cards.SelectMany(SkillRows), Hell.Meteor.ToRow(MeteorSkill, "Meteor", 1)]);
    }

    /// <summary>
    /// The box is tested first: its role is Boss, so it would otherwise run on to Growth.LastRow.
    /// </summary>
    private static IEnumerable<int> Levels(Family family) =>
        Enumerable.Range(
            1,
            family.Index == Roster.BonusBox.Index ? 1
                : family.Role == Role.Hero ? Growth.TopLevel
                : Growth.LastRow
        );

    /// <summary>
    /// Slots must stay below 100, since slot 100 of card n would get the id of slot 0 of card n +
    /// 1.
    /// </summary>
    private static int SkillIndex(Card card, int slot) => card.Index * 100 + slot;

    private static IEnumerable<Row> SkillRows(Card card) =>
        card.Family.Skills.Select(
            (skill, slot) => skill.ToRow(SkillIndex(card, slot), card.Family.SkillKey(slot), card.Level)
        );

    private static Row UnitRow(Card card)
    {
        var (family, level) = card;
        // Heroes have no rows past TopLevel, so the level test gives Status 0 only to other
        // families. Math.Round sends exact halves to the even number, so 2.5 becomes 2.
        var row = new Row(
            new
            {
                card.Index,
                Status = family.IsSummoned || level > Growth.TopLevel ? 0 : 1,
                family.Name,
                UnitType = family.Type,
                LocalKey = family.Name,
                family.UnlockStage,
                family.Grade,
                Level = level,
                Health = Math.Round(family.Health * Growth.Strength(level)),
                Attack = Math.Round(family.Attack * Growth.Strength(level)),
                Defense = Math.Round(family.Defense * Growth.Defense(level)),
                family.AttackSpeed,
                family.MoveSpeed,
                AttackRange = family.Range,
                AttackRadius = family.Splash.Radius,
                AttackAngle = family.Splash.Angle,
                family.ProjectileSpeed,
                UnitCount = family.Squad,
                PreferredLine = family.Line,
                family.Scale,
            }
        );
        foreach (var (slot, value) in family.Extras.Index())
            row.With($"ExtParam{slot:00}", value);
        for (var slot = 0; slot < family.Skills.Length; slot++)
            row.With($"Skill{slot:00}Index", SkillIndex(card, slot));
        return row;
    }
}
