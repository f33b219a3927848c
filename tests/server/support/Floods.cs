namespace Fangfield.Server.Tests;

/// <summary>
/// Tests that flood a server with connections run alone: a flood keeps the processors and the files of this process
/// busy, so that other tests' servers, which share them, would answer late or not at all, and the flood's own race
/// would be run on what the others leave.
/// </summary>
[CollectionDefinition(nameof(Floods), DisableParallelization = true)]
public sealed class Floods;
