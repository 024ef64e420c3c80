/*
 * Draws the benchmark's frame with direct raylib calls, as the yardstick for the engine. The
 * constructor uploads the scene's sprites and the font once; DrawFrame then only reads them,
 * together with the layout in the shared FrameBenchScene. It maps canvas coordinates to window
 * pixels anew each frame, so a resized window is followed. The raylib window has to be open from
 * construction until Dispose.
 */
using System.Numerics;
using BrideStudio.Engine.Graphics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Bench;

/// <summary>
/// The same frame written straight against raylib, as a hand-written raylib game would draw it: letterboxed at the
/// window's resolution, textures uploaded as they are, one font atlas scaled to each size.
/// </summary>
public sealed class FrameBenchRaw : IDisposable
{
    private readonly FrameBenchScene scene;
    private readonly Dictionary<int, Texture2D> textures = new();
    private readonly Font font;
    /// <summary>
    /// Converts a size in ems to the pixel height that raylib's text calls take; DrawFrame
    /// multiplies each line's size by it.
    /// </summary>
    private readonly float ems;

    public unsafe FrameBenchRaw(FrameBenchScene scene, byte[] ttf)
    {
        this.scene = scene;
        foreach (var sprite in scene.Sprites.Append(scene.Background))
        {
            // The image only borrows the managed pixel array, so the array must stay pinned until
            // LoadTextureFromImage has uploaded it. For the same reason the image is never
            // unloaded through raylib, which would free memory it does not own.
            fixed (byte* data = sprite.Image.Rgba)
            {
                var image = new Image { Data = data, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                var texture = Rl.LoadTextureFromImage(image);
                Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
                textures[sprite.Id] = texture;
            }
        }
        font = Rl.LoadFontFromMemory(".ttf", ttf, 96, null!, 0);
        // The same glyph size as the game's text, whose sizes are ems.
        ems = BrideStudio.Desktop.Raylib.TrueTypeMetrics.HeightInEms(ttf);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Draws and presents one frame at a time in seconds.</summary>
    public void DrawFrame(double seconds)
    {
        var w = Rl.GetScreenWidth();
        var h = Rl.GetScreenHeight();
        // The smaller of the two ratios lets the whole canvas fit; the other axis keeps bars in
        // the clear colour.
        var s = MathF.Min(w / Canvas.Width, h / Canvas.Height);
        var origin = new Vector2(w / 2f, h / 2f);
        // The canvas has its origin in the centre and y upwards, the window has y downwards. With
        // a 540×960 window and s = 0.5, canvas point (100, 200) lands on pixel (320, 380).
        Vector2 Px(Vector2 c) => new(origin.X + c.X * s, origin.Y - c.Y * s);
        Rl.BeginDrawing();
        Rl.ClearBackground(new Color(20, 18, 24, 255));
        var left = (int)(origin.X - Canvas.Width * s / 2);
        var top = (int)(origin.Y - Canvas.Height * s / 2);
        Rl.BeginScissorMode(left, top, (int)(Canvas.Width * s), (int)(Canvas.Height * s));
        var bg = textures[scene.Background.Id];
        Rl.DrawTexturePro(bg, new Rectangle(0, 0, bg.Width, bg.Height), new Rectangle(left, top, Canvas.Width * s, Canvas.Height * s), Vector2.Zero, 0, Color.White);
        var q = FrameBenchScene.QuadSize * s;
        foreach (var quad in scene.Quads)
        {
            var tex = textures[quad.Sprite.Id];
            var at = Px(quad.Center);
            // The half-size origin places the quad's centre on the target point and makes it the
            // pivot. The angle is negated because raylib turns clockwise for positive angles,
            // while the canvas has y upwards.
            Rl.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(at.X, at.Y, q, q), new Vector2(q / 2, q / 2),
                -FrameBenchScene.AngleAt(quad, seconds), Color.White);
        }
        var fill = ToColor(FrameBenchScene.TextColor);
        var outline = ToColor(FrameBenchScene.OutlineColor);
        var ow = FrameBenchScene.OutlineWidth * s;
        foreach (var line in scene.Texts)
        {
            var px = line.Size * s * ems;
            var width = Rl.MeasureTextEx(font, line.Text, px, 0).X;
            var at = Px(line.Center) - new Vector2(width / 2, px / 2);
            // The outline is eight copies of the text, shifted to the sides and corners, and must
            // be drawn before the fill that covers their middle. An outlined line thus costs nine
            // text draws.
            if (line.Outlined)
                for (var dx = -1; dx <= 1; dx++)
                    for (var dy = -1; dy <= 1; dy++)
                        if (dx != 0 || dy != 0)
                            Rl.DrawTextEx(font, line.Text, at + new Vector2(dx, dy) * ow, px, 0, outline);
            Rl.DrawTextEx(font, line.Text, at, px, 0, fill);
        }
        Rl.EndScissorMode();
        Rl.EndDrawing();
    }

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// Has to run while the window is open, since unloading textures needs its graphics context.
    /// </summary>
    public void Dispose()
    {
        foreach (var t in textures.Values) Rl.UnloadTexture(t);
        Rl.UnloadFont(font);
    }
}
