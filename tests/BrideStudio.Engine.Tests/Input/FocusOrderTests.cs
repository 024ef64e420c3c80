using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Input;

namespace BrideStudio.Engine.Tests.Input;

public class FocusOrderTests
{
    // A small screen: a title row of two icons, a grid of three cards in a row with one a little lower, a wide button
    // under them, and a lone close icon far up on the right.
    //
    //                         close
    //   back       menu
    //   card-a   card-b(↓10)   card-c
    //          wide-button
    private static readonly (string Name, float X, float Y, float W, float H)[] Screen =
    {
        ("close", 420, 800, 120, 120),
        ("back", -400, 600, 140, 140),
        ("menu", 0, 600, 140, 140),
        ("card-a", -350, 200, 300, 300),
        ("card-b", 0, 190, 300, 300),
        ("card-c", 350, 200, 300, 300),
        ("wide", 0, -300, 500, 160),
    };

    private static List<FocusCandidate> Layout(params string[] mainActions) =>
        Screen.Select(s => new FocusCandidate(new SceneObject(s.Name) { IsMainAction = mainActions.Contains(s.Name) }, new Vector2(s.X, s.Y), new Vector2(s.W, s.H)))
            .Reverse() // reading order must not depend on the order the controls were found in
            .ToList();

    private static string Names(IEnumerable<FocusCandidate> cs) => string.Join(" ", cs.Select(c => c.Target.Name));

    [Fact]
    public void Reading_order_is_rows_top_to_bottom_and_left_to_right_within_a_row()
    {
        Assert.Equal("close back menu card-a card-b card-c wide", Names(FocusOrder.ReadingOrder(Layout())));
    }

    [Theory]
    [InlineData(new[] { "menu" }, "menu")]
    [InlineData(new[] { "wide", "back" }, "back")] // the first main action in reading order
    [InlineData(new string[0], "card-a")]          // the largest control, the first of equals
    public void Focus_starts_on_the_main_action_else_on_the_largest_control(string[] mainActions, string expected)
    {
        Assert.Equal(expected, FocusOrder.Start(FocusOrder.ReadingOrder(Layout(mainActions)))?.Target.Name);
    }

    [Fact]
    public void No_control_means_no_start()
    {
        Assert.Null(FocusOrder.Start(new List<FocusCandidate>()));
    }

    [Theory]
    [InlineData("item-2", "item-1")]
    [InlineData("item-1", "item-0")]
    public void Left_in_an_item_strip_goes_to_the_next_item_before_a_nearer_tab_above(string from, string expected)
    {
        // Tall item slots right under a row of tabs, as in the dress-up screen: the tabs' centres lie nearer to the
        // left of an item than its neighbour does, and within the cone.
        var strip = new ScrollView("strip", horizontal: true);
        var cs = new List<FocusCandidate>();
        for (var i = 0; i < 3; i++)
            cs.Add(new FocusCandidate(strip.Content.Add(new SceneObject("item-" + i)), new Vector2(-230 + 230 * i, -600), new Vector2(205, 205)));
        for (var i = 0; i < 6; i++)
            cs.Add(new FocusCandidate(new SceneObject("tab-" + i), new Vector2(-400 + 160 * i, -430), new Vector2(140, 140)));
        var order = FocusOrder.ReadingOrder(cs);
        Assert.Equal(expected, FocusOrder.Step(order, order.Single(c => c.Target.Name == from), FocusMove.Left)?.Target.Name);
    }

    [Theory]
    [InlineData("card-a", FocusMove.Right, "card-b")]
    [InlineData("card-b", FocusMove.Right, "card-c")]
    [InlineData("card-c", FocusMove.Left, "card-b")]
    [InlineData("card-b", FocusMove.Down, "wide")]
    [InlineData("card-a", FocusMove.Down, "wide")]
    [InlineData("wide", FocusMove.Up, "card-b")]
    [InlineData("card-a", FocusMove.Up, "back")]
    [InlineData("card-b", FocusMove.Up, "menu")]
    [InlineData("menu", FocusMove.Right, "close")]       // up and to the right, inside the 45° cone
    [InlineData("card-c", FocusMove.Right, "wide")]      // nothing that way: on as Next
    [InlineData("wide", FocusMove.Down, "close")]        // nothing below: Next, round to the first
    [InlineData("close", FocusMove.Up, "wide")]          // nothing above: Previous, round to the last
    [InlineData("back", FocusMove.Left, "close")]        // nothing to the left: Previous
    [InlineData("card-c", FocusMove.Up, "close")]
    [InlineData("wide", FocusMove.Next, "close")]
    [InlineData("close", FocusMove.Previous, "wide")]
    [InlineData("menu", FocusMove.Next, "card-a")]
    [InlineData("card-a", FocusMove.Previous, "menu")]
    public void A_move_takes_focus_to_the_nearest_control_that_way_or_along_the_reading_order(string from, FocusMove move, string expected)
    {
        var order = FocusOrder.ReadingOrder(Layout());
        var start = order.Single(c => c.Target.Name == from);
        Assert.Equal(expected, FocusOrder.Step(order, start, move)?.Target.Name);
    }

    [Fact]
    public void A_control_far_to_the_side_is_no_arrow_target()
    {
        // "side" is a hair higher than "here" but far to its right: Up must not take it, and goes on as Previous
        // (round to the last control, "below").
        var order = FocusOrder.ReadingOrder(new[]
        {
            new FocusCandidate(new SceneObject("here"), Vector2.Zero, new Vector2(100, 100)),
            new FocusCandidate(new SceneObject("side"), new Vector2(1000, 20), new Vector2(100, 100)),
            new FocusCandidate(new SceneObject("below"), new Vector2(0, -500), new Vector2(100, 100)),
        });
        Assert.Equal("here side below", Names(order));
        Assert.Equal("below", FocusOrder.Step(order, order[0], FocusMove.Up)?.Target.Name);
    }
}
