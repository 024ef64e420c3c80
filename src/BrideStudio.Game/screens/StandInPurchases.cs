using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Screens;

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

    /// <summary>The gate's explanation line, changed while it guards a purchase.</summary>
    public TextLabel? gateHint;

    /// <summary>Seconds the notice stays up.</summary>
    public float noticeSeconds = 2.5f;

    private readonly TimedNotice shown = new();
    private string? linkHint;

    protected override void OnCreated() => notice?.Hide();

    protected override void OnFrame()
    {
        // Once the gate is done with the purchase, it speaks of web pages again.
        if (linkHint != null && Host.Links.Gate is GrownUpGate { IsAsking: false })
        {
            if (gateHint != null) gateHint.Text = linkHint;
            linkHint = null;
        }
    }

    /// <summary>Asks a grown-up; <paramref name="buy"/> runs only once the gate is passed, then the notice says <paramref name="bought"/>.</summary>
    public void Ask(string purpose, Action buy, string bought)
    {
        if (Host.Links.Gate is not { } gate)
        {
            // Without a gate nothing is bought: a child must not reach a purchase in one tap.
            Host.Log.Error($"There is no grown-up gate; {purpose} was not bought.");
            return;
        }
        if (gateHint != null && gate is GrownUpGate)
        {
            linkHint ??= gateHint.Text;
            gateHint.Text = GameText.Get(GateHint);
        }
        gate.Ask(purpose, () =>
        {
            buy();
            Host.Log.Info($"A grown-up bought {purpose}.");
            Tell(bought);
        });
    }

    /// <summary>Shows the notice with a message for a few seconds.</summary>
    public void Tell(string message) => shown.Show(this, notice, noticeText, message, noticeSeconds);
}
