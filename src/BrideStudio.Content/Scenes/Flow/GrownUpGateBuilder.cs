using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>Lays out the grown-up gate once per run, keeps it across loads and puts it in front of every link.</summary>
public static class GrownUpGateBuilder
{
    /// <summary>The gate the composition root installed in front of this run's links (installed now should it have none).</summary>
    public static GrownUpGate Of(HostServices host) => host.Links.Gate as GrownUpGate is { IsDestroyed: false } gate ? gate : Install(host);

    /// <summary>Installs the gate unless this run already has one.</summary>
    public static GrownUpGate Install(HostServices host)
    {
        if (host.Links.Gate is GrownUpGate existing && !existing.IsDestroyed) return existing;
        var holder = new SceneObject("GrownUpGate");
        host.Scenes.KeepAcrossLoads(holder);
        var component = holder.AddComponent(new GrownUpGate());
        // The gate guards the links before its look exists: should the look fail, links stay closed rather than open.
        host.Links.Gate = component;
        try
        {
            component.gate = BuildOverlay(holder, component);
            BuildNotice(holder, holder.AddComponent(new LinkNotice()));
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException)
        {
            host.Log.Error($"The grown-up gate could not be laid out ({e.Message}); links out of the game stay closed.");
        }
        return component;
    }

    private static SceneObject BuildOverlay(SceneObject holder, GrownUpGate component)
    {
        var gate = holder.Add(new ImageView("grownup-gate") { Size = Canvas.Size * 1.6f, Color = Palette.Dim, DrawWhenEmpty = true, BlocksPointer = true });
        gate.Hide();
        var card = gate.Add(new ImageView("grownup-card", Assets.Art.Sprite(ArtKeys.Panel)) { Size = new Vector2(940, 1240) });
        Ui.Image(card, "shield", ArtKeys.IconShield, new Vector2(0, 470), new Vector2(170, 170));
        component.title = Ui.Label(card, "grownup-title", GrownUpGate.Title, new Vector2(0, 330), new Vector2(820, 110), 76, Palette.Gold);
        component.hint = Ui.Label(card, "grownup-hint", GrownUpGate.WebPageHint, new Vector2(0, 230), new Vector2(800, 80), 40, Palette.Cream,
            weight: FontWeight.Bold, wrap: true);
        component.question = Ui.Label(card, "grownup-question", "", new Vector2(0, 80), new Vector2(820, 110), 70);
        // Three answers and no other way through: keys and the gamepad choose among the same buttons as a finger.
        var answers = new ButtonView[3];
        var labels = new TextLabel[3];
        for (var i = 0; i < answers.Length; i++)
        {
            answers[i] = Ui.Button(card, $"grownup-answer-{i}", "", new Vector2(-270 + 270 * i, -160), new Vector2(230, 170), ArtKeys.ButtonRound, 72);
            labels[i] = (TextLabel)answers[i].Find("caption")!;
        }
        component.answers = answers;
        component.answerLabels = labels;
        var close = Ui.IconButton(card, "grownup-close", ArtKeys.IconClose, new Vector2(400, 550), 130);
        // Keys start on closing: a child pressing Enter again and again only leaves the gate, as tapping around does.
        close.IsMainAction = true;
        component.closeButton = close;
        return gate;
    }

    // Beside the gate, so it outlives every screen as the gate does: a page may fail to open from any of them.
    private static void BuildNotice(SceneObject holder, LinkNotice notice)
    {
        var card = Ui.Panel(holder, "linkNotice", LinkNotice.Title, new Vector2(940, 900));
        notice.linkNotice = card.Parent;
        notice.noticeTitle = card.Find("title") as TextLabel;
        notice.noticeMessage = Ui.Label(card, "noticeMessage", LinkNotice.Message, new Vector2(0, 120), new Vector2(820, 260), 40, Palette.Cream,
            weight: FontWeight.Bold, wrap: true);
        var address = Ui.Label(card, "noticeAddress", "", new Vector2(0, -70), new Vector2(840, 90), 44, Palette.Gold);
        // An address has no spaces to wrap at: a long one is drawn smaller, whole, rather than cut.
        address.ShrinkToFit = true;
        notice.noticeAddress = address;
        var ok = Ui.Button(card, "btn-CloseLinkNotice", "OK", new Vector2(0, -280), new Vector2(380, 140), ArtKeys.ButtonGreen, 56);
        ok.IsMainAction = true;
        ok.AddListener(notice.CloseLinkNotice);
    }
}
