namespace BrideStudio.Desktop.Tests.Wiring;

/// <summary>Tests that run the game in this process share its process-wide records, so they run alone.</summary>
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public sealed class GameStaticsCollection
{
}
