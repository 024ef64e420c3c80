namespace BrideStudio.Game.Tests;

/// <summary>
/// Tests that touch the process-wide records (the saved game, the run record, the running host) join this
/// collection; it never runs beside another test, so one test's engine cannot become another's host.
/// </summary>
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public sealed class GameStaticsCollection
{
}
