namespace Fangfield.Engine.Tests;

/// <summary>A test with a world of its own, which fails on any error that it has not taken from <see cref="Errors"/>.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() =>
        World.Logger.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.Message);
        };

    protected World World { get; } = new(TimeProvider.System, seed: 1);
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>Has the dictionary of Chinese and Japanese words come, as it comes in the game: beside a frame.</summary>
    protected void LoadWords()
    {
        WordStarts.Prepare();
        Assert.True(World.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1)));
        Step();
        Assert.True(World.Get<WordStarts>().IsLoaded);
    }

    protected void Step(int frames = 1, float seconds = 0.05f)
    {
        for (int i = 0; i < frames; i++)
            World.Step(seconds);
    }
}
