namespace Fangfield.Desktop;

/// <summary>Trades the picture's quality for frame rate on a machine that cannot have both.</summary>
public sealed class QualityGovernor(Quality start)
{
    private const int FramesJudged = 11;
    private const double TooSlowMs = 32;
    private const double RoomToSpareMs = 19;
    private const double ClearlyLighter = 0.75;

    private static readonly Quality[] Ladder = [Quality.Fastest, Quality.Plain, Quality.Smooth, Quality.Best];

    private readonly List<double> _frameTimes = [];
    private int _rung = Array.IndexOf(Ladder, start);
    private bool _hasJustDropped;
    private double _climbBelowMs = RoomToSpareMs;

    public Quality Quality => Ladder[_rung];

    public void Record(TimeSpan frameTime)
    {
        _frameTimes.Add(frameTime.TotalMilliseconds);
        if (_frameTimes.Count < FramesJudged)
            return;

        // The median, so that the hitch of loading something does not count.
        _frameTimes.Sort();
        Judge(_frameTimes[FramesJudged / 2]);
        _frameTimes.Clear();
    }

    private void Judge(double milliseconds)
    {
        // The rung above has just proved too slow: trying it again before the scene gets lighter would flicker.
        if (_hasJustDropped)
            _climbBelowMs = Math.Min(RoomToSpareMs, milliseconds * ClearlyLighter);

        _hasJustDropped = milliseconds > TooSlowMs && _rung > 0;
        if (_hasJustDropped)
            _rung--;
        else if (milliseconds < _climbBelowMs && _rung < Ladder.Length - 1)
            (_rung, _climbBelowMs) = (_rung + 1, RoomToSpareMs);
    }
}
