/*
 * Drives the main menu's grown-ups' area through ExtrasRun. Both tests pass through the
 * GrownUpGate, reading its CorrectIndex to answer rightly or wrongly, and run a frame after each
 * action before looking at the screen. The second also follows the save through SaveData.Instance,
 * the file on disk and the audio.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Desktop.Tests.Extras;

/// <summary>The main menu's grown-ups' area, headless: behind the gate, its settings, and starting the game over.</summary>
public class GrownUpsAreaTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_passed_gate_opens_the_area_and_the_gate_speaks_of_links_again_afterwards(bool rightAnswer)
    {
        using var test = Menu();
        var gate = (GrownUpGate)test.Engine.Host.Links.Gate!;
        var hint = (TextLabel)test.Find("grownup-hint");
        test.Click("btn-GrownUps");
        test.Frames(1);
        Assert.True(gate.IsAsking);
        Assert.Equal(GrownUpsArea.GateHint, hint.Text);
        // The remainder keeps a wrong answer among indices 0 to 2: with the right one at 2, (2 +
        // 1) % 3 picks 0.
        gate.Answer(rightAnswer ? gate.CorrectIndex : (gate.CorrectIndex + 1) % 3);
        test.Frames(1);
        Assert.Equal(rightAnswer, test.Find("grownups").ShownInHierarchy);
        // Asking for a web page must replace the area's hint, whichever way the first question was
        // answered.
        test.Engine.Host.OpenUrl("https://example.org/privacy");
        Assert.Equal(GrownUpGate.WebPageHint, hint.Text);
    }

    [Fact]
    public void Starting_over_asks_first_then_writes_a_new_game_and_the_area_switches_follow_it()
    {
        using var test = Menu();
        // Both values differ from a new game's 1000 coins and music on, so the reset has something
        // visible to undo.
        SaveData.Instance.Coins = 5000;
        SaveData.Instance.isMusic = false;
        Brix_SaveLoad.SaveProgress();
        test.Frames(1);
        Assert.False(test.Engine.Host.Audio.MusicOn);
        var area = test.Engine.Host.Scenes.FindComponent<GrownUpsArea>()!;
        area.GrownUps();
        var gate = (GrownUpGate)test.Engine.Host.Links.Gate!;
        gate.Answer(gate.CorrectIndex);
        test.Frames(1);

        test.Click("grownups-card/btn-ResetGame");
        test.Frames(1);
        Assert.True(test.Find("resetConfirm").ShownInHierarchy);
        test.Click("btn-CancelReset");
        test.Frames(1);
        // Opening the question and cancelling it must leave the save untouched.
        Assert.Equal(5000, SaveData.Instance.Coins);

        test.Click("grownups-card/btn-ResetGame");
        test.Frames(1);
        test.Click("btn-ConfirmReset");
        test.Frames(1);
        // Instance is read afresh, so the check holds whether the reset replaces the object or
        // refills it. The next one reads the file, as a reset in memory alone would not outlast
        // the game.
        Assert.Equal(1000, SaveData.Instance.Coins);
        Assert.Contains("\"Coins\": 1000", File.ReadAllText(Path.Combine(test.DataDir, "SavedGame.json")));
        Assert.True(test.Engine.Host.Audio.MusicOn);
        Assert.Equal(GrownUpsArea.ResetDone, ((TextLabel)test.Find("grownups-status")).Text);
        Assert.False(test.Find("resetConfirm").ShownInHierarchy);
    }

    private static ExtrasRun Menu() => new("MyMainMenu");
}
