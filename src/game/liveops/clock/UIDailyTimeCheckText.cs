namespace Fangfield.Game;

/// <summary>Makes its node's label count down to the end of the day.</summary>
public sealed class UIDailyTimeCheckText : Component
{
    protected override void OnEnable()
    {
        DailyTimeManager.getInstance.OnDailyTimeCheck += Redraw;
        Redraw();
    }

    protected override void OnDisable() => DailyTimeManager.Cached?.OnDailyTimeCheck -= Redraw;

    private void Redraw() =>
        Node.Require<Label>().Text =
            $@"{Translation.Get("System/TimeRemain")}{DailyTimeManager.GetDailyRemainTime():hh\:mm\:ss}";
}
