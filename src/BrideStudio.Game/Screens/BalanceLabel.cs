using System.Globalization;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Screens;

/// <summary>Keeps a coin label showing the saved balance, so a counted award never leaves the corner display behind.</summary>
public sealed class BalanceLabel : Component
{
    private int shown = int.MinValue;

    /// <summary>The label kept up to date.</summary>
    public TextLabel? label;

    // The first frame shows the balance too, not the builder's placeholder.
    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        if (label == null) return;
        var coins = SaveData.Instance.Coins;
        if (coins == shown) return;
        shown = coins;
        label.Text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
