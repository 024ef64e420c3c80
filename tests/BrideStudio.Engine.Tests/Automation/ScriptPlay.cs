using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Automation;

/// <summary>Plays a script against a test scene, headless at 60 frames a second, until it ends or a frame budget runs out.</summary>
public static class ScriptPlay
{
    /// <summary>The runner once it finished; throws when the script was still running after the budget.</summary>
    public static ScriptRunner Run(SceneBuilder scene, string script, int frameBudget = 2000, Action<TestHost>? everyFrame = null)
    {
        using var host = new TestHost(TestHost.OneScene(scene));
        var runner = new ScriptRunner(host.Engine, ScriptParser.Parse(script));
        runner.Attach();
        for (var i = 0; i < frameBudget && !runner.Finished; i++)
        {
            everyFrame?.Invoke(host);
            host.Frame();
        }
        if (!runner.Finished) throw new TimeoutException($"The script was still running after {frameBudget} frames.");
        return runner;
    }
}
