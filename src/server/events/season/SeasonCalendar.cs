/*
 * Works out which repeat of the template season the clock is in, and rewrites the season tables to
 * match. Now turns the clock into a numbered period, and During moves the template's end dates by
 * as far as that period's start lies from the template's own. Roll then puts the resulting serials
 * and ids into the rows it yields.
 */
namespace Fangfield.Server;

/// <summary>Repeats the template season for ever.</summary>
internal sealed class SeasonCalendar(Tables tables, Clock clock) : Feature, IRollingTables
{
    public Season Current => During(Now);

    public bool IsOpen => clock.Now <= Current.EndDate + Clock.ClientSlack;

    private SeasonRow Template => tables.Rows<SeasonRow>()[0];

    /// <summary>
    /// The length is rounded up to whole days, so repeats start at the same time of day. A shop
    /// that closes 20.5 days after the start gives 21 days: 43 days after the start two lengths
    /// have passed, so it is period 3, begun on day 42.
    /// </summary>
    private Period Now =>
        Period.At(
            clock.Now,
            Template.StartDate,
            TimeSpan.FromDays(Math.Ceiling((Template.ShopEndDate - Template.StartDate).TotalDays))
        );

    public void RequireOpen(int serial) =>
        Refusal.Unless(serial == Current.SeasonSerial && IsOpen, ResultCode.OutOfPeriod);

    // Quests and products are the current season's only, because the client's checks walk those tables whole.
    public string Edition => $"{Now.Number}";

    public IEnumerable<(string, IEnumerable<object>)> Roll()
    {
        Season season = Current;
        Season[] seasons = [season, During(Now.Next)];
        yield return (Tables.NameOf<SeasonRow>(), seasons);
        // Days are written once per season, so the next season's attendance is there before it
        // begins.
        yield return (
            Tables.NameOf<SeasonDayRow>(),
            seasons.SelectMany(each => tables.Rewrite<SeasonDayRow>(_ => new { each.SeasonSerial }))
        );
        yield return (
            Tables.NameOf<QuestRow>(),
            tables.Rewrite<QuestRow>(row => new
            {
                season.SeasonSerial,
                AchievementId = season.IdFor(row.AchievementId),
            })
        );
        yield return (
            Tables.NameOf<SeasonProductRow>(),
            tables.Rewrite<SeasonProductRow>(row => new
            {
                season.SeasonSerial,
                ProductId = season.IdFor(row.ProductId),
            })
        );
    }

    private Season During(Period period)
    {
        TimeSpan shift = period.Start - Template.StartDate;
        return new Season(period.Number, period.Start, Template.EndDate + shift, Template.ShopEndDate + shift);
    }
}
