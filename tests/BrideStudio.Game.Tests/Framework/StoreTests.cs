/*
 * Takes the starter store panel through opening, a tap on an item and closing. The panel is built
 * in code, and the store component fills it from the saved balance and its VirtualItems when the
 * host starts. The second callback sets the coins in that save.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>The starter store panel: balance, filled item buttons, taps that change nothing, closing.</summary>
public sealed class StoreTests
{
    /// <summary>
    /// A balance of 0 is shown as 000, while 55 stays 55 and gets no leading zero.
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(55, "55")]
    public void Store_fills_its_buttons_and_taps_change_nothing(int coins, string shown)
    {
        using var h = new FrameworkHost((root, _) =>
        {
            var panel = root.Add(new SceneObject("store"));
            var button = panel.Add(new ButtonView("item-0"));
            // The item refers only to its button, so the store has to find these three children
            // itself to fill them.
            button.Add(new TextLabel("Name"));
            button.Add(new TextLabel("Price"));
            button.Add(new ImageView("Icon"));
            panel.AddComponent(new Brix_StoreManager
            {
                Coins = panel.Add(new TextLabel("Coins")),
                VirtualItems = new[] { new VirtualItem { Name = "Gems", Price = 250, Icon = Sprites.Named("gem"), ItemButton = button } },
            });
        }, s => s.Coins = coins);
        Assert.Equal(shown, ((TextLabel)h.Test.Find("Coins")).Text);
        Assert.Equal(("Gems", "250", "gem"), (((TextLabel)h.Test.Find("Name")).Text, ((TextLabel)h.Test.Find("Price")).Text, ((ImageView)h.Test.Find("Icon")).Sprite!.Name));
        // Read after the start and before the tap, so that a difference can only come from the
        // tap.
        var before = File.ReadAllText(Path.Combine(h.Test.DataDir, "SavedGame.json"));
        h.Test.Click("item-0");
        Assert.Equal(coins, h.Save.Coins);
        Assert.Equal(before, File.ReadAllText(Path.Combine(h.Test.DataDir, "SavedGame.json")));
        // Time is stopped first, to show that closing the store sets it running at 1 again.
        h.Host.Time.TimeScale = 0f;
        h.Host.Scenes.FindComponent<Brix_StoreManager>()!.CloseStore();
        Assert.False(h.Test.Find("store").ShownSelf);
        Assert.Equal(1f, h.Host.Time.TimeScale);
    }
}
