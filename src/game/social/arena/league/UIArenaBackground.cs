namespace Fangfield.Game;

/// <summary>Lies under the league's screens and counts the season down; at its end it sends the player home.</summary>
[Panel(eUIArena.ArenaBackground, LobbyBar = eHideType.Show)]
public sealed class UIArenaBackground : ArenaPanel
{
    private Label _SeasonTimerText = null!;

    public static string GetSeasonTime(TimeSpan span) =>
        $" {span.Days} : {span.Hours:00} : {span.Minutes:00} : {span.Seconds:00}";

    protected override IUiPart Build() =>
        Kit.Stack(
            Grounds(),
            Kit.Chip(Kit.Icon("icon_clock", 44f), (_SeasonTimerText = Kit.Label(TextSize.Small)).Wide(520f))
                .At(Anchor.Top, 0f, -Theme.TopBarHeight)
        );

    protected override void OnEnable()
    {
        _SeasonTimerText.Text = "";
        if (Ranks._Season != 0)
            StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        TimeSpan left;
        do
        {
            left = Ranks._RankEndDate - ServerManager.getInstance._DateTimeNow;
            _SeasonTimerText.Text = Translation.Join(
                $"{Translation.Get("System/PVP_TimeRemain")}{GetSeasonTime(left < TimeSpan.Zero ? TimeSpan.Zero : left)}"
            );

            // Also keeps the way home out of the panel change that is showing this screen.
            yield return null;
        } while (left >= TimeSpan.Zero);

        AnnounceSeasonEnd();
    }

    private static void AnnounceSeasonEnd()
    {
        string title = Translation.Get("System/DailyReset_T");
        string content = Translation.Format(
            "System/PVP_SeasonEnd",
            Ranks._RankStartDate.ToDateAndTime(),
            Ranks._RankEndDate.ToDateAndTime()
        );

        // On a new day going home raises the plain restart notice, and only the first such notice is shown.
        bool mustRestart = DailyTimeManager.getInstance._IsDayChanged;
        if (mustRestart)
            UIFactory.getInstance.CreateRestartNotice(title, content);
        Panels.ChangePanel(eUILobby.Home);
        if (!mustRestart)
            UIFactory.getInstance.CreateConfirm(title, content, null);
    }
}
