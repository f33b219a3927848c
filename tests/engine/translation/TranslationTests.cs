/*
 * Checks how texts are looked up, formatted and replaced. The constructor imports a small table in
 * which Test/Bye has no French text, so that tests can watch the fallback to English. Each test
 * gets a new world, whose log shows the faults reported.
 */
namespace Fangfield.Engine.Tests;

public sealed class TranslationTests : IDisposable
{
    private readonly World _world = new(TimeProvider.System, seed: 1);

    public TranslationTests() =>
        Translation.Import("Key,English,French\nTest/Gold,{0} gold,{0} or\nTest/Bye,\"Bye, now\",");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Texts_follow_the_language_and_later_imports_and_fall_back_to_English()
    {
        int changes = 0;
        Translation.Changed += () => changes++;
        Translation.Language = GameLanguage.French;

        // The decimal point stays a point, though French writes a comma.
        Assert.Equal("1.5 or", Translation.Format("Test/Gold", 1.5));
        Assert.Equal("{0} gold", Translation.Get("Test/Gold", GameLanguage.English));
        Assert.Equal("Bye, now", Translation.Get("Test/Bye"));

        Translation.Import("Key,French\nTest/Bye,Salut");
        Assert.Equal("Salut", Translation.Get("Test/Bye"));
        // One change comes from the language and one from the second import; the constructor's
        // import ran before the handler was added.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void Faults_are_reported_and_leave_something_to_show()
    {
        Assert.Equal("Test/Absent", Translation.Get("Test/Absent"));
        Assert.Equal("{0} gold", Translation.Format("Test/Gold"));
        Assert.Equal(2, _world.Logger.Recent.Count(entry => entry.Level == LogLevel.Error));
        Assert.Throws<InvalidDataException>(() => Translation.Import("<html>"));
    }
}
