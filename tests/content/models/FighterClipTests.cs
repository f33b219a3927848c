namespace Fangfield.Content.Tests;

/// <summary>A fighter whose clip or event is missing stands still for ever, so the built models are checked for both.</summary>
public sealed class FighterClipTests : IDisposable
{
    private const string Swing = "AttackReady Attack AttackDone";
    private const string UnitSkill = "Skill00 Skill00 >Skill00";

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
                    name => Assert.True(model.FindClip(name)?.Loops, $"{model.Name} {name}")
                );
                Assert.Equal(60, model.FindClip("Attack")?.Frames);
                Assert.Equal(Swing.Split(), EventsOf(model, "Attack").Where(Swing.Split().Contains));
                Assert.Contains("DeadExcute", EventsOf(model, "Dead"));
            }
        );
    }

    // Each entry is a clip and its events in order; ">Text" is OnAnimationFinished with that text.
    [Theory]
    [InlineData("BonusBox", "Hit01", "Hit02", "Dead RewardParticle DeadExcute")]
    [InlineData("Stego", "Skill01_start", "Skill01_play >Skill01", "Victory >Victory")]
    [InlineData("Archelon", "Skill01_start Skill01", "Skill01_end >Skill01")]
    [InlineData("Pachyce", "Skill01_start Skill01 >Skill01")]
    [InlineData("RaptorGang", "Skill01_start Skill01", "Skill01_end >Skill01")]
    [InlineData("Ammonite", "Skill01_start Skill01 >Skill01")]
    [InlineData("Tricera", "Skill01_start", "Skill01_play", "Skill01_end >Skill01")]
    [InlineData("Ptera", "TakeOff TakeOff", "Landing_start", "Landing_end TakeDown >Landing_end", "Landing_s")]
    [InlineData("Ptera", "Skill01_start", "Skill01_play Skill01", "Skill01_end >Skill01")]
    [InlineData("Ankylo", "Skill01_start Skill01_Ready Skill01_Effect Skill01 >Skill01")]
    [InlineData("Dilopho", "Skill01_start Skill01 >Skill01")]
    [InlineData("Yeti", "Skill01_start Skill01 >Skill01")]
    [InlineData("Mammoth", "Skill01_start Skill01 >Skill01", "Skill02_start Skill02 >Skill02")]
    [InlineData("Tyrano", "Skill01_start Skill01 >Skill01", "Skill02_start Skill02 >Skill02")]
    [InlineData("Spino", "Skill01_start Skill01Dive Skill01", "Skill01_end Skill01Splash >Skill01")]
    [InlineData("Spino", "Skill02_start Skill02 >Skill02", "Victory >Victory")]
    [InlineData("Warmachine", "EngineOn >EngineOn", $"Attack00 {Swing}", $"Attack01 {Swing}", $"Attack02 {Swing}")]
    [InlineData("EarthWorm", "Skill01_start Skill01Dive Skill01", "Skill01_end Skill01Splash >Skill01")]
    [InlineData("EarthWorm", "Skill02 Skill02 >Skill02", "Return_start ReturnDive ReturnDiveEnd", "Return_end")]
    [InlineData("EarthWorm", "Legion_Idle", "Legion_Skill02 Skill02 >Legion_Skill02")]
    [InlineData("Deino", "Skill01_start Skill01Bite Skill01", "Skill01_end >Skill01")]
    [InlineData("Deino", "Skill02_start Skill02 >Skill02", "Victory >Victory")]
    [InlineData("GiantSpider", "Skill01_A >Skill01", "Victory >Victory")]
    [InlineData("Brachio", "Skill00_start Skill00 >Skill00", "Skill01_start Skill01Effect Skill01 >Skill01")]
    [InlineData("Brachio", "Skill02_start Skill02 >Skill02")]
    [InlineData("GlacialGolem", UnitSkill)]
    [InlineData("LavaGolem", UnitSkill)]
    [InlineData("PoisonGolem", UnitSkill)]
    [InlineData("TreeGolem", UnitSkill)]
    [InlineData("SoulCollector", UnitSkill)]
    [InlineData("ThunderMage", UnitSkill)]
    [InlineData("Zapman", UnitSkill)]
    [InlineData("WitchDoctor", UnitSkill)]
    [InlineData("BlueMage", UnitSkill)]
    [InlineData("RedMage", UnitSkill)]
    [InlineData("PlagueDoctor", UnitSkill)]
    [InlineData("Assasin", UnitSkill)]
    [InlineData("Giant", UnitSkill)]
    [InlineData("Wyvern", UnitSkill, "TakeOff StartFly >TakeOff", "Fly")]
    [InlineData("Boomeranger", UnitSkill, "Skill00_stop")]
    [InlineData("MirrorShielder", "Skill00 Skill00Effect Skill00 >Skill00")]
    [InlineData("VoodooDoll", "Attack AttackReady Attack Skill00 AttackDone")]
    [InlineData("RaptorRider", "Skill00_start Skill00", "Skill00_end >Skill00_end")]
    [InlineData("FlameDropper", "Skill00")]
    [InlineData("Hunter", $"Attack00 {Swing}", $"Attack01 {Swing}")]
    [InlineData("MaskedMan", $"Attack00 {Swing}", $"Attack01 {Swing}")]
    [InlineData("Champion", $"Attack_left {Swing}", $"Attack_right {Swing}")]
    public void SkillClipsRaiseWhatTheSpeciesWaitsFor(string species, params string[] clips)
    {
        foreach (var words in clips.Select(clip => clip.Split()))
            Assert.Equal(words[1..], EventsOf(Models.Get(species), words[0]));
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

    private static IEnumerable<string> EventsOf(Model model, string clipName)
    {
        var clip = model.FindClip(clipName);
        Assert.True(clip is not null, $"{model.Name} has no clip {clipName}.");
        return clip.Events.Select(each => each.Method == "OnAnimationFinished" ? $">{each.Argument}" : each.Method);
    }
}
