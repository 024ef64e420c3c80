using System.Text.Json;
using BrideStudio.Desktop.Tests.Automation;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>The bride's blink as the window shows it: her eyes shut in one frame, open again a moment later.</summary>
[Collection(WindowCollection.Name)]
public sealed class BrideLifeWindowTests
{
    private static readonly Rgba EyeWhite = new(0xFF, 0xFB, 0xF7, 0xFF);

    [Fact]
    public void A_blink_shuts_the_eyes_that_are_open_a_moment_later()
    {
        var dir = AppProcess.TempFolder();
        var closed = Path.Combine(dir, "blink-closed.png");
        var open = Path.Combine(dir, "blink-open.png");
        var script = Path.Combine(dir, "script.txt");
        // Close up on her face, wait for a blink, and take it and the open eyes a quarter of a second after.
        File.WriteAllText(script, $"wait 1\nclick makeUpBtn\nwait 1.5\nwaitfor lids 8\nshot {closed}\nwait 0.25\nexpect hidden lids\nshot {open}\nquit\n");
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(120), "--scene", "Modeone", "--window", "540x960", "--fixed-dt", "0.0166667",
            "--data-dir", Path.Combine(dir, "data"), "--script", script);
        Assert.True(code == 0, $"exit {code}: {output}");
        var shots = Directory.CreateDirectory(Shots.Folder).FullName;
        File.Copy(closed, Path.Combine(shots, "bride-blink-closed.png"), overwrite: true);
        File.Copy(open, Path.Combine(shots, "bride-blink-open.png"), overwrite: true);
        var shut = Shots.Load(closed);
        var seen = Shots.Load(open);

        // In the face view her eyes lie in the middle of the canvas, below the brows and above the nose.
        var whites = Ink.Find(seen, 300, 450, 780, 760, EyeWhite, 10);
        Assert.True(whites is { Count: > 400 }, $"no open eyes in the face: {whites}");
        var box = whites!.Value;
        Assert.InRange(box.Width, 150, 420);
        var stillWhite = Ink.Find(shut, box.Left, box.Top, box.Right + 1, box.Bottom + 1, EyeWhite, 10)?.Count ?? 0;
        Assert.True(stillWhite < box.Count / 50, $"{stillWhite} of {box.Count} eye-white pixels still show in the blink");
        // Where the whites were, the blink shows her lids: warm skin, lit or shaded (and the dark line of her shut lashes),
        // not the stage behind her.
        var lidded = 0;
        for (var y = box.Top; y <= box.Bottom; y++)
            for (var x = box.Left; x <= box.Right; x++)
                if (Shots.Near(seen.At(x, y), EyeWhite, 10) && SkinLike(shut.At(x, y))) lidded++;
        Assert.True(lidded > box.Count * 3 / 4, $"only {lidded} of {box.Count} eye-white pixels turned to skin");
    }

    // Her blinks and breath steps change calls early in the frame, under everything the screen shows over her: they are
    // drawn into the kept still texture where they reach, and the texture is not made again whole for each of them.
    [Theory]
    [InlineData("Modeone")]
    [InlineData("vsmode")]
    public void A_living_bride_standing_still_has_her_moments_drawn_in_part_not_the_whole_still_layer_again(string scene)
    {
        var dir = AppProcess.TempFolder();
        var script = Path.Combine(dir, "script.txt");
        var stats = Path.Combine(dir, "stats.json");
        File.WriteAllText(script, "wait 12\nquit\n");
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(120), "--scene", scene, "--window", "540x960", "--fixed-dt", "0.0166667",
            "--seed", "7", "--data-dir", Path.Combine(dir, "data"), "--script", script, "--stats", stats);
        Assert.True(code == 0, $"exit {code}: {output}");
        using var json = JsonDocument.Parse(File.ReadAllText(stats));
        var (whole, part) = (json.RootElement.GetProperty("staticLayerBuilds").GetInt64(), json.RootElement.GetProperty("staticLayerPatches").GetInt64());
        // Twelve seconds hold about a dozen breath steps and a few blinks: each drawn in part, the texture made whole
        // only as the screen settles after opening.
        Assert.True(part >= 6, $"{scene}: only {part} of her moments drawn into the still texture");
        Assert.True(whole <= 3, $"{scene}: the still texture was made whole {whole} times ({part} drawn in part)");
    }

    private static bool SkinLike(Rgba c) => c.R >= c.G && c.G >= c.B && c.R - c.B >= 40 && c.R > 150;
}
