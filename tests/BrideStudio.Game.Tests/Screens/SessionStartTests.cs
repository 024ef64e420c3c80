using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The session start guard reads the save file once per run.</summary>
public sealed class SessionStartTests : IDisposable
{
    private readonly TestHost test;

    public SessionStartTests()
    {
        test = new TestHost(TestHost.OneScene(Builds.Empty));
    }

    public void Dispose()
    {
        test.Dispose();
    }

    private string SaveFile => Path.Combine(test.DataDir, "SavedGame.json");

    [Fact]
    public void Only_the_first_screen_of_a_run_loads()
    {
        SessionStart.Guard();
        Assert.True(GameManager.Instance.Initialized);
        Assert.True(File.Exists(SaveFile));

        // A later screen must use the record in memory: a second load would write a new file here.
        File.Delete(SaveFile);
        SaveData.Instance.Coins = 4321;
        SessionStart.Guard();

        Assert.False(File.Exists(SaveFile));
        Assert.Equal(4321, SaveData.Instance.Coins);
    }

    [Fact]
    public void An_initialized_run_is_not_loaded_again()
    {
        GameManager.Instance.Initialized = true;

        SessionStart.Guard();

        Assert.False(File.Exists(SaveFile));
    }
}
