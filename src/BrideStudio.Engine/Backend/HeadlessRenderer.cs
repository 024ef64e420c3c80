using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Backend;

/// <summary>A renderer that draws nothing but counts what it was asked, with text measured by a fixed average width.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    /// <summary>Average glyph width as a share of the font size, close to the game font's.</summary>
    public const float AverageGlyphWidth = 0.5f;

    /// <summary>Sprites drawn in the last frame.</summary>
    public int SpritesDrawn { get; private set; }

    /// <summary>Lines of text drawn in the last frame.</summary>
    public List<string> TextsDrawn { get; } = new();

    private int sprites;

    public void BeginFrame(Rgba clear)
    {
        sprites = 0;
        TextsDrawn.Clear();
    }

    public void DrawSprite(in SpriteDraw draw) => sprites++;

    public void DrawSpriteRadial(in SpriteDraw draw, float fill) => sprites++;

    public void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color)
    {
    }

    public void DrawText(in TextDraw draw) => TextsDrawn.Add(draw.Text);

    public Vector2 MeasureText(string text, FontWeight weight, float size) => new(text.Length * size * AverageGlyphWidth, size);

    public void PushClip(Vector2 center, Vector2 size)
    {
    }

    public void PopClip()
    {
    }

    public void EndFrame() => SpritesDrawn = sprites;

    public PixelImage? CaptureCanvas() => null;

    public void Release(SpriteRef sprite)
    {
    }
}
