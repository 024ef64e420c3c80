using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.Tests.Screens;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>The grown-up gate and the purchase notice a starter screen buys through, and a grown-up who passes or leaves it.</summary>
public static class PurchaseGate
{
    /// <summary>Builds the gate and a hidden notice under the root; returns the purchases component.</summary>
    public static StandInPurchases Install(SceneObject root, HostServices host)
    {
        new GrownUpFixture().Install(root, host);
        var notice = root.Add(new SceneObject("purchase-notice"));
        var text = notice.Add(new TextLabel("purchase-notice-text"));
        return root.Add(new SceneObject("purchases")).AddComponent(new StandInPurchases { notice = notice, noticeText = text });
    }

    /// <summary>Answers the gate rightly, or closes it.</summary>
    public static void Answer(this FrameworkHost h, bool pass)
    {
        var gate = (GrownUpGate)h.Host.Links.Gate!;
        Assert.True(gate.IsAsking);
        if (pass) gate.Answer(gate.CorrectIndex);
        else gate.Close();
    }

    /// <summary>The purchase notice's text while it is shown, or none.</summary>
    public static string? Notice(this FrameworkHost h) =>
        h.Shown("purchase-notice") ? ((TextLabel)h.Test.Find("purchase-notice-text")).Text : null;
}
