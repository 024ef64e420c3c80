namespace BrideStudio.Desktop.Tests.Window;

/// <summary>The tests that open the raylib window or its sound device: one at a time, since raylib has one of each per process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<XvfbDisplay>
{
    public const string Name = "Window";
}
