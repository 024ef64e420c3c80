namespace BrideStudio.Content.Tests.Scenes.DressUp;

/// <summary>Scene tests that touch the game's process-wide records run alone.</summary>
[CollectionDefinition("DressUpScene", DisableParallelization = true)]
public sealed class DressUpSceneCollection
{
}
