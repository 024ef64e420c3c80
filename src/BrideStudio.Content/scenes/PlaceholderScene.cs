/*
 * Fills a scene root with a coloured background, a title, a status line and one button whose taps
 * are counted in the status line, then logs that the scene was built.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Content.Scenes;

/// <summary>A stand-in screen with a title and one button, until a build's real screens exist.</summary>
public static class PlaceholderScene
{
    /// <summary>Builds the stand-in under a scene root.</summary>
    public static void Build(SceneObject root, HostServices host, string title)
    {
        root.Add(new ImageView("background") { Size = Canvas.Size, Color = new Rgba(122, 20, 60), DrawWhenEmpty = true });
        root.Add(new TextLabel("title", title) { Size = new Vector2(900, 200), FontSize = 96, LocalPosition = new Vector3(0, 500, 0) });
        var status = root.Add(new TextLabel("status", "Tap the button") { Size = new Vector2(900, 120), FontSize = 56, LocalPosition = new Vector3(0, -300, 0) });
        var button = root.Add(new ButtonView("btn-Tap") { Size = new Vector2(480, 160), Color = new Rgba(247, 178, 46), DrawWhenEmpty = true });
        button.Add(new TextLabel("label", "Tap") { Size = button.Size, FontSize = 64, Color = new Rgba(90, 20, 40) });
        // The listener captures this local, so the count lives as long as the button's handler and
        // starts at zero for each Build call. The increment comes before formatting: the first tap
        // shows "Tapped 1".
        var taps = 0;
        button.AddListener(() => status.Text = $"Tapped {++taps}");
        host.Log.Info($"Placeholder scene {title} built.");
    }
}
