using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Links;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>A bare grown-up gate kept across loads, and a launcher that records what really opened.</summary>
public sealed class GrownUpFixture : IUrlLauncher
{
    /// <summary>Addresses handed to the browser, in order.</summary>
    public List<string> Opened { get; } = new();

    /// <summary>What the launcher answers: whether anything took the address.</summary>
    public bool Takes { get; set; } = true;

    public Task<bool> Launch(Uri address)
    {
        Opened.Add(address.ToString());
        return Task.FromResult(Takes);
    }

    /// <summary>Builds the gate under a scene root, keeps it and installs it in the host's links.</summary>
    public GrownUpGate Install(SceneObject root, HostServices host)
    {
        var holder = root.Add(new SceneObject("GrownUpGate"));
        var gate = holder.Add(new ImageView("grownup-gate") { Size = Canvas.Size, BlocksPointer = true });
        var title = gate.Add(new TextLabel("grownup-title"));
        var hint = gate.Add(new TextLabel("grownup-hint"));
        var question = gate.Add(new TextLabel("grownup-question"));
        var answers = new ButtonView[3];
        var labels = new TextLabel[3];
        for (var i = 0; i < 3; i++)
        {
            answers[i] = gate.Add(new ButtonView($"grownup-answer-{i}") { Size = new Vector2(200, 150), LocalPosition = new Vector3(-300 + 300 * i, 0, 0) });
            labels[i] = answers[i].Add(new TextLabel("caption"));
        }
        var close = gate.Add(new ButtonView("grownup-close") { Size = new Vector2(120, 120), LocalPosition = new Vector3(400, 700, 0) });
        var component = holder.AddComponent(new GrownUpGate
        {
            gate = gate,
            title = title,
            hint = hint,
            question = question,
            answers = answers,
            answerLabels = labels,
            closeButton = close,
        });
        host.Scenes.KeepAcrossLoads(holder);
        host.Links.Gate = component;
        host.Links.Launcher = this;
        return component;
    }
}
