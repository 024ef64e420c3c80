namespace BrideStudio.Desktop.Tests.Stats;

/// <summary>Frame times by scene: each visit's opening frames apart, the frames within a scene summed over its visits.</summary>
public sealed class SceneFrameTimesTests
{
    public static TheoryData<string, string> Plays => new()
    {
        // frames as scene:ms in the order shown  →  per scene: frames within, p99, max, openings' max
        { "menu:90 menu:40 menu:16 menu:17 menu:30", "menu 3 30 30 90" },
        // A scene left and shown again opens again: its second opening is not a frame within it.
        { "menu:80 menu:20 menu:16 dress:120 dress:50 dress:17 menu:70 menu:60 menu:18", "menu 2 18 18 80; dress 1 17 17 120" },
        // A visit shorter than its opening leaves no frame within the scene.
        { "splash:200 menu:100 menu:16 menu:17", "splash 0 0 0 200; menu 1 17 17 100" },
        // The slowest frame within a scene is its max even long after the opening; p99 of 101 frames is the 100th.
        { "menu:50 menu:50 " + string.Concat(Enumerable.Range(0, 99).Select(i => "menu:16 ")) + "menu:25 menu:40", "menu 101 25 40 50" },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Frames_are_summed_by_scene_with_the_openings_apart(string frames, string expected)
    {
        var times = new SceneFrameTimes();
        foreach (var f in frames.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (scene, ms) = (f.Split(':')[0], double.Parse(f.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture));
            times.Add(scene, ms);
        }
        var got = string.Join("; ", times.Scenes().Select(s => $"{s.Scene} {s.Frames} {s.P99Ms} {s.MaxMs} {s.OpeningMaxMs}"));
        Assert.Equal(expected, got);
    }
}
