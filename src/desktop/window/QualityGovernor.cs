namespace Fangfield.Desktop;

/// <summary>Trades the picture's quality for frame rate on a machine that cannot have both.</summary>
public sealed class QualityGovernor(Quality start)
{
    private const int FramesJudged = 15;
    private const double TooSlowMs = 30;

    // A step up can nearly double the work, and must not lead straight to a step down.
    private const double RoomToSpareMs = 14;

    private static readonly Quality[] Ladder = [Quality.Fastest, Quality.Plain, Quality.Smooth, Quality.Best];

    private readonly List<double> _frameTimes = [];
    private int _rung = Array.IndexOf(Ladder, start);

    public Quality Quality => Ladder[_rung];

    public void Record(TimeSpan frameTime)
    {
        _frameTimes.Add(frameTime.TotalMilliseconds);
        if (_frameTimes.Count < FramesJudged)
            return;

        // The median, so that the hitch of loading something does not count.
        _frameTimes.Sort();
        var step = _frameTimes[FramesJudged / 2] switch
        {
            > TooSlowMs => -1,
            < RoomToSpareMs => 1,
            _ => 0,
        };
        _rung = Math.Clamp(_rung + step, 0, Ladder.Length - 1);
        _frameTimes.Clear();
    }
}
