/*
 * Checks that script steps cannot run on without end, either because game time stands still or
 * because of a bad number. The first test plays scripts through ScriptPlay with the time scale set
 * to zero before each frame; the others only call ScriptParser.Parse, since bad numbers must be
 * refused before anything plays.
 */
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Engine.Tests.Automation;

public class ScriptLimitTests
{
    /// <summary>
    /// At 60 frames a second the 10 s limit takes 600 of the 620 frames; a step still running after
    /// that makes ScriptPlay throw.
    /// </summary>
    [Theory]
    [InlineData("wait 1\nquit\n", null)]
    [InlineData("waitfor nothing-called-this 0.5\n", "was not shown within 0.5 s")]
    [InlineData("waitfor nothing-called-this\n", "was not shown within 10 s")]
    public void Limits_end_in_real_frames_while_game_time_stands_still(string script, string? failure)
    {
        // Ten seconds and a little: the default limit of waitfor must end within it although no game time passes.
        var runner = ScriptPlay.Run((root, _) => root.Add(new SceneObject("thing")), script, frameBudget: 620,
            everyFrame: host => host.Host.Time.TimeScale = 0f);
        Assert.Equal(failure == null, runner.Failure == null);
        if (failure != null) Assert.Contains(failure, runner.Failure);
    }

    /// <summary>
    /// 1e40 is beyond the largest float, about 3.4e38, so it is refused like Infinity.
    /// </summary>
    [Theory]
    [InlineData("wait NaN", "NaN is not a finite number")]
    [InlineData("wait -1", "cannot be negative")]
    [InlineData("waitfor thing Infinity", "is not a finite number")]
    [InlineData("waitfor thing -0.5", "cannot be negative")]
    [InlineData("hold Enter -3", "cannot be negative")]
    [InlineData("drag thing 1e40 0", "is not a finite number")]
    [InlineData("scroll thing many", "many is not a finite number")]
    [InlineData("window 0x600", "is not a window size")]
    [InlineData("window 1920", "is not a window size")]
    [InlineData("window -800x600", "is not a window size")]
    [InlineData("window 99999x600", "is not a window size")]
    public void Numbers_that_could_never_end_a_step_are_refused_when_the_script_is_read(string line, string said)
    {
        // The valid first line shows that the message counts lines from 1 and names the faulty
        // one.
        var e = Assert.Throws<FormatException>(() => ScriptParser.Parse("wait 1\n" + line + "\n"));
        Assert.StartsWith("line 2:", e.Message);
        Assert.Contains(said, e.Message);
    }

    [Fact]
    public void A_negative_offset_is_a_number_like_any_other()
    {
        var steps = ScriptParser.Parse("drag thing -300 -0.5\nscroll thing -40\n");
        Assert.Equal(2, steps.Count);
    }
}
