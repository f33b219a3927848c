namespace Fangfield.Server;

/// <summary>What a route returns to have its request held open, and be asked again, for as long as it has no items.</summary>
/// <param name="News">Ends when it is worth asking again before the pause is over.</param>
/// <param name="Patience">How long after the request's arrival the empty list is sent after all.</param>
internal sealed record LongPoll(IReadOnlyList<object> Items, Task News, TimeSpan Patience)
{
    public static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);
}
