using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Studio;

namespace BrideStudio.Game.Starter;

/// <summary>
/// The starter's stand-ins for purchases (no ads, every friend, every level): a grown-up passes the gate first, and a
/// short notice then says what was bought. Closing the gate or a wrong answer buys nothing.
/// </summary>
public sealed class StandInPurchases : Component
{
    /// <summary>What the gate says while it guards a purchase instead of a web page.</summary>
    public const string GateHint = "This is a purchase for grown-ups.";

    /// <summary>The notice shown once something is bought.</summary>
    public SceneObject? notice;

    /// <summary>The notice's text.</summary>
    public TextLabel? noticeText;

    /// <summary>Seconds the notice stays up.</summary>
    public float noticeSeconds = 2.5f;

    private readonly TimedNotice shown = new();

    protected override void OnCreated() => notice?.Hide();

    /// <summary>Asks a grown-up; <paramref name="buy"/> runs only once the gate is passed, then the notice says <paramref name="bought"/>.</summary>
    public void Ask(string purpose, Action buy, string bought)
    {
        if (Host.Links.Gate is not { } gate)
        {
            // Without a gate nothing is bought: a child must not reach a purchase in one tap.
            Host.Log.Error($"There is no grown-up gate; {purpose} was not bought.");
            return;
        }
        void Bought()
        {
            buy();
            Host.Log.Info($"A grown-up bought {purpose}.");
            Tell(bought);
        }
        // The game's own gate says it guards a purchase, not a web page.
        if (gate is GrownUpGate ours) ours.Ask(purpose, GateHint, Bought);
        else gate.Ask(purpose, Bought);
    }

    /// <summary>Shows the notice with a message for a few seconds.</summary>
    public void Tell(string message) => shown.Show(this, notice, noticeText, message, noticeSeconds);
}
