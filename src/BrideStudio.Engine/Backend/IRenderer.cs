using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Backend;

/// <summary>
/// Draws one frame of the 1080 × 1920 canvas. All coordinates are canvas units with the origin at the canvas centre
/// and y up; the backend maps the canvas into its window (letterboxed) itself.
/// </summary>
public interface IRenderer
{
    /// <summary>Starts a frame, clearing the canvas and the letterbox.</summary>
    void BeginFrame(Rgba clear);

    /// <summary>Draws a textured quad.</summary>
    void DrawSprite(in SpriteDraw draw);

    /// <summary>Draws a sprite cut by a clockwise sweep from 12 o'clock covering <paramref name="fill"/> of the turn.</summary>
    void DrawSpriteRadial(in SpriteDraw draw, float fill);

    /// <summary>Draws a flat rectangle.</summary>
    void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color);

    /// <summary>Draws one line of text.</summary>
    void DrawText(in TextDraw draw);

    /// <summary>Width and height of a line of text at a size, in canvas units.</summary>
    Vector2 MeasureText(string text, FontWeight weight, float size);

    /// <summary>Limits drawing to an axis-aligned canvas rectangle (centre, size), nested within the current one.</summary>
    void PushClip(Vector2 center, Vector2 size);

    /// <summary>Ends the innermost clip.</summary>
    void PopClip();

    /// <summary>
    /// Carries a picture that fills the canvas on past its edges with its surround (<see cref="SpriteRef.Surround"/>),
    /// where the window reaches beyond the canvas; nothing where it does not, or has no window.
    /// </summary>
    void DrawSurround(in SpriteDraw backdrop, SpriteRef surround)
    {
    }

    /// <summary>Presents the frame.</summary>
    void EndFrame();

    /// <summary>The last presented canvas as pixels, or none when there is no window.</summary>
    PixelImage? CaptureCanvas();

    /// <summary>Asks for the next presented frame to be read back whole, the window around the canvas too.</summary>
    void GrabNextFrame()
    {
    }

    /// <summary>The whole window as read back at the last frame asked for; none before, or without a window.</summary>
    PixelImage? LastWindowGrab => null;

    /// <summary>Frees the texture of a sprite that is no longer used.</summary>
    void Release(SpriteRef sprite);

    /// <summary>
    /// Runs <paramref name="draw"/> into an off-screen picture of width × height pixels, one per canvas unit, centred on a
    /// canvas point, leaving the window alone; none when this renderer cannot (the caller then composes it in software).
    /// </summary>
    PixelImage? RenderOffscreen(Vector2 center, int width, int height, Rgba clear, Action draw) => null;
}
