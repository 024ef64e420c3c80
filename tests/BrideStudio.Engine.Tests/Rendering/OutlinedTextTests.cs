using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Tests.Rendering;

/// <summary>How a label's outline is handed to the renderer: whole, but a hairline for small Devanagari.</summary>
public class OutlinedTextTests
{
    private sealed class TextRecorder : IRenderer
    {
        public readonly List<TextDraw> Texts = [];

        public void BeginFrame(Rgba clear) => Texts.Clear();

        public void DrawSprite(in SpriteDraw draw)
        {
        }

        public void DrawSpriteRadial(in SpriteDraw draw, float fill)
        {
        }

        public void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color)
        {
        }

        public void DrawText(in TextDraw draw) => Texts.Add(draw);

        public Vector2 MeasureText(string text, FontWeight weight, float size) => new(text.Length * size / 2, size);

        public void PushClip(Vector2 center, Vector2 size)
        {
        }

        public void PopClip()
        {
        }

        public void EndFrame()
        {
        }

        public PixelImage? CaptureCanvas() => null;

        public void Release(SpriteRef sprite)
        {
        }
    }

    private static readonly Rgba Fill = new(255, 246, 228), Edge = new(70, 8, 28);

    // A small hint in Hindi used to be drawn solid in its outline's colour, which a dark backdrop swallowed: it keeps its
    // own colour now, inside a hairline of the outline; larger Hindi and Latin text of any size keep the whole outline.
    [Theory]
    [InlineData("फ़ोटो", 32f, 0.4f)]
    [InlineData("फ़ोटो", 72f, 1f)]
    [InlineData("Photo", 32f, 1f)]
    public void A_label_keeps_its_colour_and_small_Devanagari_a_hairline_outline(string text, float fontSize, float share)
    {
        var root = new SceneObject("root");
        root.Add(new TextLabel("caption", text) { Size = new Vector2(400, 100), FontSize = fontSize, Color = Fill, OutlineColor = Edge, OutlineWidth = 4 });
        var renderer = new TextRecorder();
        new SceneDrawer(renderer).Draw(root);
        var drawn = Assert.Single(renderer.Texts);
        Assert.Equal(Fill, drawn.Color);
        Assert.Equal(Edge, drawn.Outline);
        Assert.Equal(4 * share, drawn.OutlineWidth, 3);
    }
}
