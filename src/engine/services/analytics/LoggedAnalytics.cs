/*
 * Turns each analytics event into a single log line.
 */
namespace Fangfield.Engine;

/// <summary>Analytics that go no further than the log.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Start() => Write($"started");

    public void Design(string name, float? value = null) => Write($"{name} {value}");

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Write($"{flow} {currency} {amount} {itemType}:{itemId}");

    public void Progression(ProgressionStatus status, params string[] names) =>
        Write($"{status} {string.Join(':', names)}");

    /// <summary>
    /// Taking a FormattableString delays formatting until here, so 0.5 never becomes 0,5 under
    /// another culture. TrimEnd drops the space that Design leaves when value is null.
    /// </summary>
    private static void Write(FormattableString text) =>
        Log.Info("Analytics: " + FormattableString.Invariant(text).TrimEnd());
}
