/*
 * Builds a full-screen overlay with a question, three answer buttons and a press-and-hold picture,
 * and hands these parts to a GrownUpGate component. Install is the way in: it returns the living
 * gate held in host.Links.Gate, or creates a component, registers it there and only then calls
 * BuildOverlay for its look. The gate hangs on a holder object of its own, not under a screen's
 * root, so several screens can call Install and share one gate. The overlay starts hidden.
 */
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
    /// <summary>Installs the gate unless this run already has one.</summary>
    public static GrownUpGate Install(HostServices host)
    {
        // A gate that was destroyed does not count, so a new one is built in its place.
        if (host.Links.Gate is GrownUpGate existing && !existing.IsDestroyed) return existing;
        var holder = new SceneObject("GrownUpGate");
        host.Scenes.KeepAcrossLoads(holder);
        var component = holder.AddComponent(new GrownUpGate());
        // The gate guards the links before its look exists: should the look fail, links stay closed rather than open.
        host.Links.Gate = component;
        try
        {
            // The component gets its parts only after BuildOverlay has returned, so a layout that
            // throws leaves these fields as they were.
            component.gate = BuildOverlay(holder, out var question, out var answers, out var labels, out var close, out var hold, out var holdFill);
            component.question = question;
            component.answers = answers;
            component.answerLabels = labels;
            component.closeButton = close;
            component.holdFill = holdFill;
            // The press-and-hold component sits on the picture that is pressed, while the ring
            // that shows progress goes to the gate itself.
            hold.AddComponent(new GrownUpGateHold { gate = component });
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException)
        {
            // The component stays registered after this, so later calls to Install return it and
            // do not try the layout again. Other kinds of exception pass through to the caller.
            host.Log.Error($"The grown-up gate could not be laid out ({e.Message}); links out of the game stay closed.");
        }
        return component;
    }

    private static SceneObject BuildOverlay(SceneObject holder, out TextLabel question, out ButtonView[] answers,
        out TextLabel[] labels, out ButtonView close, out ImageView hold, out ImageView holdFill)
    {
        // It has no sprite, so DrawWhenEmpty is what makes the dim colour show. It is 1.6 times
        // the canvas to reach past its edges, and it takes the pointer so that taps do not fall
        // through to the screen below.
        var gate = holder.Add(new ImageView("grownup-gate") { Size = Canvas.Size * 1.6f, Color = Palette.Dim, DrawWhenEmpty = true, BlocksPointer = true });
        // Hidden before the sprites of the card are fetched, so an overlay left half built by an
        // exception does not cover the game.
        gate.Hide();
        var card = gate.Add(new ImageView("grownup-card", Assets.Art.Sprite(ArtKeys.Panel)) { Size = new Vector2(940, 1240) });
        Ui.Image(card, "shield", ArtKeys.IconShield, new Vector2(0, 470), new Vector2(170, 170));
        Ui.Label(card, "grownup-title", "Grown-ups only", new Vector2(0, 330), new Vector2(820, 110), 76, Palette.Gold);
        Ui.Label(card, "grownup-hint", "This opens a web page outside the game.", new Vector2(0, 230), new Vector2(800, 80), 40, Palette.Cream,
            weight: FontWeight.Bold, wrap: true);
        question = Ui.Label(card, "grownup-question", "", new Vector2(0, 110), new Vector2(820, 110), 70);
        answers = new ButtonView[3];
        labels = new TextLabel[3];
        for (var i = 0; i < answers.Length; i++)
        {
            // The centres fall at x = -270, 0 and 270; buttons 230 wide leave gaps of 40.
            answers[i] = Ui.Button(card, $"grownup-answer-{i}", "", new Vector2(-270 + 270 * i, -60), new Vector2(230, 170), ArtKeys.ButtonRound, 72);
            // Relies on Ui.Button naming its text "caption"; should Find return null, the cast
            // lets it through and the label is null.
            labels[i] = (TextLabel)answers[i].Find("caption")!;
        }
        // The 3 seconds are only words here. No hold time is set in this builder, so a change of
        // that time must be made in this text as well.
        Ui.Label(card, "grownup-or", "or press and hold for 3 seconds", new Vector2(0, -220), new Vector2(820, 70), 40, Palette.Cream,
            weight: FontWeight.Bold);
        hold = card.Add(new ImageView("grownup-hold", Assets.Art.Sprite(ArtKeys.ButtonRound)) { Size = new Vector2(210, 210), LocalPosition = new Vector3(0, -390, 0) });
        holdFill = hold.Add(new ImageView("grownup-hold-fill", Assets.Art.Sprite(ArtKeys.ProgressRing))
        {
            Size = new Vector2(230, 230),
            FillMethod = FillMethod.Radial,
            Fill = 0,
        });
        hold.Add(new ImageView("icon", Assets.Art.Sprite(ArtKeys.IconCheck)) { Size = new Vector2(110, 110), PreserveAspect = true });
        close = Ui.IconButton(card, "grownup-close", ArtKeys.IconClose, new Vector2(400, 550), 130);
        // Keys start on closing: a child pressing Enter again and again only leaves the gate, as tapping around does.
        close.IsMainAction = true;
        return gate;
    }
}
