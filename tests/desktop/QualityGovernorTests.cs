/*
 * Feeds a QualityGovernor invented frame times, 200 to a run, and watches which qualities it
 * chooses. Its state carries over from one Run to the next within a test.
 */
namespace Fangfield.Desktop.Tests;

public sealed class QualityGovernorTests
{
    private readonly QualityGovernor _governor = new(Quality.Best);

    [Fact]
    public void SettlesOnWhatTheMachineCanDrawAndRecoversWhenTheSceneLightens()
    {
        // The load answers the governor: dropping the hulls halves the frame time. The first run
        // lets it settle; the second must not waver.
        double Crowded(int _) => _governor.Quality.HullsOnCrowds ? 36 : 18;
        Run(Crowded);
        Assert.Equal([Quality.Smooth], Run(Crowded));

        Run(_ => 10);
        Assert.Equal(Quality.Best, _governor.Quality);
    }

    [Fact]
    public void AHitchCostsNoQuality() => Assert.Equal([Quality.Best], Run(frame => frame % 7 == 0 ? 500 : 16));

    /// <summary>Returns every quality that was used.</summary>
    private HashSet<Quality> Run(Func<int, double> millisecondsOfFrame)
    {
        HashSet<Quality> used = [];
        for (var frame = 0; frame < 200; frame++)
        {
            _governor.Record(TimeSpan.FromMilliseconds(millisecondsOfFrame(frame)));
            used.Add(_governor.Quality);
        }
        return used;
    }
}
