namespace Fangfield.Server;

/// <summary>One run of a gem event. The serial names its prizes and comes round again; the id does not.</summary>
internal sealed record GemEvent(int Id, int ProductSerial, DateTime StartDate, DateTime EndDate)
{
    public int Status => 1;

    internal GemEventKind Kind => (GemEventKind)(ProductSerial / 1000);
}
