namespace Fangfield.Server;

/// <summary>The server's UTC time. It stands still during a transaction, so no request straddles midnight.</summary>
internal sealed class Clock(ServerOptions options)
{
    /// <summary>The date of something that has not happened.</summary>
    public static readonly DateTime Never = DateTime.UnixEpoch;

    /// <summary>How far a client's countdown may run ahead of ours: it knows our time only to the second.</summary>
    public static readonly TimeSpan ClientSlack = TimeSpan.FromSeconds(2);

    public DateTime Now { get; private set; }

    public DateTime Today => Now.Date;

    /// <summary>The time at this moment, outside any transaction: to tell whether one is due.</summary>
    public DateTime Outside => options.Time.GetUtcNow().UtcDateTime;

    /// <summary>Does what fell due while nobody asked, as of that moment.</summary>
    public void AsOf(DateTime moment, Action work)
    {
        DateTime present = Now;
        Now = moment;
        try
        {
            work();
        }
        finally
        {
            Now = present;
        }
    }

    public void Tick() => Now = options.Time.GetUtcNow().UtcDateTime;
}
