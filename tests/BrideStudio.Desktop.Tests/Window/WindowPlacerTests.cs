/*
 * Checks the placement arithmetic on made-up monitors, without opening a window, so these tests
 * need neither a display nor the window collection. One test covers the first placement and the
 * other runs a table of kept placements through Restore.
 */
using BrideStudio.Desktop.Raylib;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Where the window opens: a large first window, then where the player left it while that is on a monitor.</summary>
public class WindowPlacerTests
{
    /// <summary>
    /// The two monitors stand side by side, so x from 1920 on belongs to the second.
    /// </summary>
    private static readonly MonitorArea Main = new(0, 0, 1920, 1080);
    private static readonly MonitorArea Beside = new(1920, 0, 2560, 1440);

    /// <summary>
    /// Nine tenths of 1920 by 1080 is 1728 by 972, which leaves margins of 96 and 54.
    /// </summary>
    [Fact]
    public void A_first_window_takes_nine_tenths_of_its_monitor_each_way_centred() =>
        Assert.Equal(new WindowPlacement(96, 54, 1728, 972), WindowPlacer.First(Main));

    /// <summary>
    /// A window out of sight keeps its size and is centred: 1600 by 900 goes to (160, 90). With
    /// only 10 rows showing (-690 + 700) it counts as out of sight. One that is also too large gets
    /// the first-window placement.
    /// </summary>
    public static TheoryData<string, WindowPlacement, MonitorArea[], WindowPlacement> Cases => new()
    {
        { "kept as left", new(100, 80, 1200, 700), [Main], new(100, 80, 1200, 700) },
        { "kept on the second monitor", new(2200, 100, 1600, 900, true), [Main, Beside], new(2200, 100, 1600, 900, true) },
        { "second monitor unplugged", new(2200, 100, 1600, 900), [Main], new(160, 90, 1600, 900) },
        { "far off every screen", new(-9000, 40000, 800, 600), [Main, Beside], new(560, 240, 800, 600) },
        { "only its bottom edge on screen", new(100, -690, 1200, 700), [Main], new(360, 190, 1200, 700) },
        { "larger than the monitor now", new(0, 0, 3000, 2000), [Main], new(0, 0, 1920, 1080) },
        { "larger and off screen", new(5000, 0, 3000, 2000), [Main], new(96, 54, 1728, 972) },
        { "smaller than a window can be", new(10, 10, 20, 20), [Main], new(10, 10, WindowPlacer.MinWidth, WindowPlacer.MinHeight) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kept_placement_opens_where_the_player_can_see_it(string why, WindowPlacement kept, MonitorArea[] monitors, WindowPlacement expected) =>
        Assert.True(expected == WindowPlacer.Restore(kept, monitors, 0), $"{why}: {WindowPlacer.Restore(kept, monitors, 0)}");
}
