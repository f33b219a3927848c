namespace Fangfield.Server;

/// <summary>One of an endless run of equally long periods, numbered from 1. The end is exclusive.</summary>
internal readonly record struct Period(int Number, DateTime Start, DateTime End)
{
    /// <summary>When the first season and the first event began, a Monday.</summary>
    public static readonly DateTime Epoch = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public Period Next => new(Number + 1, End, End + (End - Start));

    public static Period At(DateTime time, int days) => At(time, Epoch, TimeSpan.FromDays(days));

    public static Period At(DateTime time, DateTime firstStart, TimeSpan length)
    {
        int elapsed = Math.Max(0, (int)((time - firstStart).Ticks / length.Ticks));
        DateTime start = firstStart.AddTicks(length.Ticks * elapsed);
        return new Period(elapsed + 1, start, start + length);
    }
}
