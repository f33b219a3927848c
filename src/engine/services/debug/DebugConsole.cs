using System.Runtime.InteropServices;
using System.Text;

namespace Fangfield.Engine;

/// <summary>What the debug console offers: the game's pages of options, the recent log, and problem reports.</summary>
public sealed class DebugConsole
{
    private readonly SortedDictionary<string, IReadOnlyList<DebugOption>> _pages = new(StringComparer.Ordinal);

    /// <summary>Whether the console's key opens it.</summary>
    public bool IsTriggerEnabled { get; set; } = true;

    public IReadOnlyDictionary<string, IReadOnlyList<DebugOption>> Pages => _pages;

    public IEnumerable<LogEntry> RecentLog => World.Current.Logger.Recent;

    /// <summary>Adds a page, or replaces the one with that title.</summary>
    public void SetPage(string title, params DebugOption[] options) => _pages[title] = options;

    /// <summary>Writes the description, the system's details and the log into the data folder.</summary>
    /// <returns>The report's name within the data folder, or null when it could not be written.</returns>
    public string? SubmitReport(string description)
    {
        var name = FormattableString.Invariant($"reports/problem-{Time.UtcNow:yyyyMMdd-HHmmss}.txt");
        string[] lines =
        [
            description,
            $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}",
            "",
            .. RecentLog.Select(entry => $"{entry.Level}: {entry.Message}"),
        ];
        try
        {
            Storage.Files.Write(name, Encoding.UTF8.GetBytes(string.Join('\n', lines)));
            return name;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The problem report could not be written: {error.Message}");
            return null;
        }
    }
}
