/*
 * Checks that a script check is asked on each frame, also in the middle of a step, and that its
 * objection ends the run with the current step named in the failure.
 */
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Automation;

public class ScriptCheckTests
{
    /// <summary>
    /// Counts its own calls and objects from the given one on, so the call number equals the frame
    /// number.
    /// </summary>
    private sealed class FailsAtFrame(int frame) : IScriptCheck
    {
        private int frames;

        public string? Check() => ++frames >= frame ? "the frame is wrong" : null;
    }

    [Theory]
    [InlineData("wait 5\nquit\n", 30, "script line 1: wait 5: the frame is wrong")]
    [InlineData("wait 0.1\nwait 5\n", 60, "script line 2: wait 5: the frame is wrong")]
    [InlineData("", 1, "the frame is wrong")]
    [InlineData("wait 0.2\n", 600, null)]
    public void A_check_fails_the_run_on_the_frame_it_objects_to_in_the_middle_of_a_step(string script, int frame, string? failure)
    {
        using var host = new TestHost(TestHost.OneScene((root, _) => root.Add(new SceneObject("thing"))));
        var runner = new ScriptRunner(host.Engine, ScriptParser.Parse(script)) { Checks = [new FailsAtFrame(frame)] };
        runner.Attach();
        var frames = 0;
        while (!runner.Finished && frames < 1000)
        {
            host.Frame();
            frames++;
        }
        Assert.Equal(failure, runner.Failure);
        if (failure != null) Assert.Equal(frame, frames);
    }
}
