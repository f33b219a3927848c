namespace Fangfield.Content.Tests;

/// <summary>
/// A fighter whose clip or event is missing stands still for ever, so the built models are checked for both. That each
/// event reaches its species is checked beside the species.
/// </summary>
public sealed class FighterClipTests : IDisposable
{
    private const string Swing = "AttackReady Attack AttackDone";

    private readonly World _world = new(TimeProvider.System, seed: 1);

    public FighterClipTests() => _world.Enter();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryFighterHasTheStandardClips()
    {
        var fighters = typeof(FighterModel)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(FighterModel)) && !type.IsAbstract)
            .Select(type => Models.Get(((ModelRecipe)Activator.CreateInstance(type, nonPublic: true)!).Name))
            .ToList();

        Assert.NotEmpty(fighters);
        Assert.All(
            fighters,
            model =>
            {
                Assert.All(
                    (string[])["Idle", "Move", "Victory"],
                    name =>
                        Assert.True(
                            model.FindClip(name)?.Loops,
                            $"The model \"{model.Name}\" has no looping clip \"{name}\", which every fighter plays: "
                                + "write it in the model's recipe, or in the rig it builds on."
                        )
                );
                Assert.Equal(60, model.FindClip("Attack")?.Frames);
                Assert.Equal(Swing.Split(), EventsOf(model, "Attack").Where(Swing.Split().Contains));
                // A hero leaves the field only when its fall is over.
                if (Roster.Heroes.Any(hero => hero.Name == model.Name))
                    Assert.Contains("DeadExcute", EventsOf(model, "Dead"));
            }
        );
    }

    [Fact]
    public void EveryModelCanBeDrawnAndPlayedThrough() =>
        Assert.All(
            Models.Names,
            name =>
            {
                var model = Models.Get(name);
                Assert.NotEqual(0, model.Distant.TriangleCount);
                Assert.InRange(model.Middle.TriangleCount, 1, model.Detailed.TriangleCount);
                Assert.DoesNotContain(
                    model.Detailed.Vertices.Concat(model.Middle.Vertices).Concat(model.Distant.Vertices),
                    vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())
                );
                Assert.DoesNotContain(model.Poses, matrix => !float.IsFinite(matrix.Translation.Length()));
                Assert.DoesNotContain(model.Clips, clip => clip.Events.Any(each => each.Frame > clip.Frames));
                Assert.DoesNotContain(model.Clips, clip => clip.Next is { } next && model.FindClip(next) is null);
            }
        );

    [Fact]
    public void AddingToAClipThatWasNeverWrittenSaysWhichClipWhereAndWhatThereIs()
    {
        var error = Assert.Throws<InvalidDataException>(() => new MisspeltModel().Build());
        Assert.Matches(
            "^FighterClipTests.cs:\\d+ adds to the clip \"Idel\" of the model \"Misspelt\", which neither MisspeltModel nor "
                + "the rig it builds on has written: write it first, or spell it as one of Idle, Move.$",
            error.Message
        );
    }

    private static IEnumerable<string> EventsOf(Model model, string clipName)
    {
        var clip = model.FindClip(clipName);
        Assert.True(clip is not null, $"{model.Name} has no clip {clipName}.");
        return clip.Events.Select(each => each.Method == "OnAnimationFinished" ? $">{each.Argument}" : each.Method);
    }

    private sealed class MisspeltModel : ModelRecipe
    {
        protected override void Sculpt() => Root.Ball((0, .5, 0), (.3, .3, .3), Paint.Cream);

        protected override void Animate()
        {
            Clip("Idle", 30).Looping();
            Clip("Move", 20).Looping();
            Clip("Idel").Looping();
        }
    }
}
