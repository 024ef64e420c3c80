/*
 * Holds a repeatable drawing load as plain data and can turn it into engine objects. The
 * constructor paints the images in memory and fills the lists of quads and texts, so equal counts
 * give an equal layout. Build adds these to a scene root and leaves the turning to a
 * FrameBenchSpinner, while AngleAt computes an angle from elapsed time alone, whatever the frame
 * rate.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Bench;

/// <summary>
/// The busy frame both loops draw: a full-canvas background, rotating sprites and lines of text (every other one
/// outlined). The layout is fixed by a seed so the engine scene and the raw loop draw exactly the same things.
/// </summary>
public sealed class FrameBenchScene
{
    public const int SpriteSize = 128;
    public const float QuadSize = 110;
    public const float OutlineWidth = 4;

    public FrameBenchScene(int quads, int texts)
    {
        // The fixed seed repeats the layout only while the draws keep their order: x, y, angle,
        // then speed for each quad.
        var random = new Random(7);
        Background = Painted("bg", 64, 64, (x, y) => new Rgba((byte)(90 + y), (byte)(20 + x / 2), (byte)(60 + x), 255));
        // The sprites must exist before the quads, which pick them in rotation: quad 7 gets sprite
        // 1.
        for (var i = 0; i < 6; i++) Sprites.Add(Painted($"s{i}", SpriteSize, SpriteSize, Blob(i)));
        for (var i = 0; i < quads; i++)
            Quads.Add(new FrameBenchQuad(
                Sprites[i % Sprites.Count],
                new Vector2(random.NextSingle() * 1000 - 500, random.NextSingle() * 1800 - 900),
                random.NextSingle() * 360,
                40 + random.NextSingle() * 120));
        // Sizes cycle through 28, 37, 46, 55 and 64 while lines step down by 44: line index 7 has
        // size 46, stands at y 572 and is outlined.
        for (var i = 0; i < texts; i++)
            Texts.Add(new FrameBenchLine($"Line {i + 1}: the bride tries a red sari", 28 + i % 5 * 9, new Vector2(0, 880 - i * 44), i % 2 == 1));
    }

    public SpriteRef Background { get; }

    public List<SpriteRef> Sprites { get; } = new();

    public List<FrameBenchQuad> Quads { get; } = new();

    public List<FrameBenchLine> Texts { get; } = new();

    public static readonly Rgba TextColor = new(255, 240, 200);
    public static readonly Rgba OutlineColor = new(70, 10, 40);

    /// <summary>The angle of a quad after some seconds.</summary>
    public static float AngleAt(FrameBenchQuad q, double seconds) => (float)((q.Angle + q.Speed * seconds) % 360);

    /// <summary>Builds the scene as the engine draws it.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The engine's scene-builder shape; this scene needs none of the host's services.")]
    public void Build(SceneObject root, HostServices host)
    {
        root.Add(new ImageView("background", Background) { Size = Canvas.Size });
        // Pairs each view with its quad, since the view is given no angle here and the spinner
        // needs the quad's angle and speed.
        var quads = new List<(ImageView View, FrameBenchQuad Quad)>();
        foreach (var q in Quads)
        {
            var view = root.Add(new ImageView("quad", q.Sprite) { Size = new Vector2(QuadSize), LocalPosition = new Vector3(q.Center, 0) });
            quads.Add((view, q));
        }
        // Plain lines get the same outline width, and only the transparent colour sets them apart.
        foreach (var t in Texts)
            root.Add(new TextLabel("line", t.Text)
            {
                Size = new Vector2(1000, t.Size * 1.2f),
                FontSize = t.Size,
                LocalPosition = new Vector3(t.Center, 0),
                Color = TextColor,
                Weight = FontWeight.Bold,
                OutlineColor = t.Outlined ? OutlineColor : Rgba.Transparent,
                OutlineWidth = OutlineWidth,
            });
        root.AddComponent(new FrameBenchSpinner(quads));
    }

    /// <summary>
    /// Distance is 0 at the centre and 1 at the rim. Alpha stays full up to 0.75, is half at 0.875
    /// and is clamped to 0 in the corners. Index 7 would push red to 260 and wrap the byte.
    /// </summary>
    private static Func<int, int, Rgba> Blob(int i) => (x, y) =>
    {
        var d = Vector2.Distance(new Vector2(x, y), new Vector2(SpriteSize / 2f)) / (SpriteSize / 2f);
        var alpha = Math.Clamp((1f - d) * 4f, 0f, 1f);
        return new Rgba((byte)(120 + i * 20), (byte)(200 - i * 25), (byte)(80 + x), (byte)(alpha * 255));
    };

    /// <summary>
    /// Pixels are stored row by row, four bytes each: in a 64-wide image, x 3 and y 2 start at byte
    /// 524.
    /// </summary>
    private static SpriteRef Painted(string name, int w, int h, Func<int, int, Rgba> paint)
    {
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var c = paint(x, y);
                var i = (y * w + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (c.R, c.G, c.B, c.A);
            }
        return new SpriteRef(name, new PixelImage(w, h, rgba));
    }
}
