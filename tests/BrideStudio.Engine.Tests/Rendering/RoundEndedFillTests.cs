using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Tests.Rendering;

/// <summary>A part-filled bar that keeps its ends draws the picture's own round ends at both sides of the fill.</summary>
public class RoundEndedFillTests
{
    private sealed class SpriteRecorder : IRenderer
    {
        public readonly List<SpriteDraw> Sprites = new();

        public void BeginFrame(Rgba clear) => Sprites.Clear();

        public void DrawSprite(in SpriteDraw draw) => Sprites.Add(draw);

        public void DrawSpriteRadial(in SpriteDraw draw, float fill)
        {
        }

        public void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color)
        {
        }

        public void DrawText(in TextDraw draw)
        {
        }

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

    // Each drawn piece as (left edge, right edge, first u, last u) of a 400 × 40 bar centred at the origin.
    public static TheoryData<bool, float, (float, float, float, float)[]> Cases => new()
    {
        // Cut square: one piece, its right edge the middle of the picture.
        { false, 0.5f, new[] { (-200f, 0f, 0f, 0.5f) } },
        // Kept ends: the left cap, the middle shortened to the fill, the picture's own right cap.
        { true, 0.5f, new[] { (-200f, -180f, 0f, 0.05f), (-180f, -20f, 0.05f, 0.95f), (-20f, 0f, 0.95f, 1f) } },
        // Shorter than both caps: the two caps alone, squeezed.
        { true, 0.05f, new[] { (-200f, -190f, 0f, 0.05f), (-190f, -180f, 0.95f, 1f) } },
        { true, 1f, new[] { (-200f, -180f, 0f, 0.05f), (-180f, 180f, 0.05f, 0.95f), (180f, 200f, 0.95f, 1f) } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_part_filled_bar_is_drawn_in_these_pieces(bool keepsEnds, float fill, (float, float, float, float)[] expected)
    {
        var root = new SceneObject("root");
        root.Add(new ImageView("bar", new SpriteRef("bar", new PixelImage(1, 1, new byte[4])))
        {
            Size = new Vector2(400, 40),
            FillMethod = FillMethod.Horizontal,
            FillKeepsEnds = keepsEnds,
            Fill = fill,
        });
        var renderer = new SpriteRecorder();
        new SceneDrawer(renderer).Draw(root);

        var drawn = renderer.Sprites.Select(d => (Left: d.Center.X - d.Size.X / 2, Right: d.Center.X + d.Size.X / 2, U0: d.Uv.X, U1: d.Uv.Z)).ToArray();
        Assert.Equal(expected.Length, drawn.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].Item1, drawn[i].Left, 0.01f);
            Assert.Equal(expected[i].Item2, drawn[i].Right, 0.01f);
            Assert.Equal(expected[i].Item3, drawn[i].U0, 0.0001f);
            Assert.Equal(expected[i].Item4, drawn[i].U1, 0.0001f);
        }
        Assert.All(renderer.Sprites, d => Assert.Equal(40f, d.Size.Y, 0.01f));
    }
}
