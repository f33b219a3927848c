namespace Fangfield.Server;

/// <summary>One run of the season event. Quests and attendance close at its end, the coin shop later.</summary>
internal sealed record Season(int SeasonSerial, DateTime StartDate, DateTime EndDate, DateTime ShopEndDate)
{
    private const int IdsPerSeason = 100;

    public int Status => 1;

    /// <summary>This season's id for a quest or product of the template.</summary>
    public int IdFor(int templateId) => SeasonSerial * IdsPerSeason + templateId % IdsPerSeason;
}
