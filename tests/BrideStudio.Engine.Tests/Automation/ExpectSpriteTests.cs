/*
 * Plays one expect sprite step at a time on a stage of three elements and compares the runner's
 * failure with the expected text. ScriptPlay returns only once the script has finished, so a null
 * failure means that the step passed and not that it was still waiting.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Engine.Tests.Automation;

public class ExpectSpriteTests
{
    // A tab button showing its "on" picture, a picture with none, and a label that is no picture.
    private static void Stage(SceneObject root, HostServices host)
    {
        // The picture is 2 by 2 pixels at four bytes each, hence the 16 bytes.
        root.Add(new ButtonView("tab", new SpriteRef("tab/on", new PixelImage(2, 2, new byte[16]))) { Size = new Vector2(100, 100) });
        root.Add(new ImageView("empty"));
        root.Add(new TextLabel("words", "Hi"));
    }

    [Theory]
    [InlineData("expect sprite tab tab/on", null)]
    [InlineData("expect sprite tab tab/off", "tab shows tab/on")]
    [InlineData("expect sprite empty tab/on", "empty shows no sprite")]
    [InlineData("expect sprite words tab/on", "words is not a picture")]
    [InlineData("expect sprite tab", "expect sprite needs a name and a sprite")]
    public void Sprite_names_the_picture_an_image_shows(string step, string? failure)
    {
        var runner = ScriptPlay.Run(Stage, "wait 0.1\n" + step + "\n");
        if (failure == null) Assert.Null(runner.Failure);
        else Assert.Contains(failure, runner.Failure);
    }
}
