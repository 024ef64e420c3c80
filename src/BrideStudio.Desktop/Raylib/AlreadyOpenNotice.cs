using System.Numerics;
using BrideStudio.Engine.Timing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// A small window for the grown-up who started the game twice: it says the game is already open and closes by itself
/// after a few seconds, or at once with its button, Enter or Escape.
/// </summary>
public static class AlreadyOpenNotice
{
    private const int Width = 640;
    private const int Height = 280;
    private const double ClosesAfterSeconds = 12;

    private static readonly Color Cream = new(255, 246, 232, 255);
    private static readonly Color Maroon = new(128, 24, 56, 255);
    private static readonly Color Ink = new(70, 40, 50, 255);
    private static readonly Color Gold = new(214, 160, 40, 255);

    /// <summary>Shows the notice until it is closed or its time is up; false when no window could be opened.</summary>
    public static bool Show(string title, string line1, string line2, string button)
    {
        if (DisplayProbe.Problem(out var probe) != null) return false;
        using var _ = probe;
        Rl.SetTraceLogLevel(TraceLogLevel.None);
        Rl.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Rl.InitWindow(Width, Height, title);
        if (!Rl.IsWindowReady()) return false;
        try
        {
            Rl.SetExitKey(KeyboardKey.Null);
            Rl.SetTargetFPS(30);
            var bold = LoadFont(GameFonts.Files[Engine.Elements.FontWeight.Bold]);
            var regular = LoadFont(GameFonts.Files[Engine.Elements.FontWeight.Regular]);
            var close = new Rectangle(Width / 2f - 90, Height - 84, 180, 56);
            var wall = new StopwatchClock();
            while (!Rl.WindowShouldClose() && wall.Now < ClosesAfterSeconds)
            {
                var hover = Rl.CheckCollisionPointRec(Rl.GetMousePosition(), close);
                if ((hover && Rl.IsMouseButtonReleased(MouseButton.Left)) || Rl.IsKeyPressed(KeyboardKey.Enter)
                    || Rl.IsKeyPressed(KeyboardKey.Escape) || Rl.IsKeyPressed(KeyboardKey.Space)) break;
                Rl.BeginDrawing();
                Rl.ClearBackground(Cream);
                Rl.DrawRectangleRoundedLinesEx(new Rectangle(8, 8, Width - 16, Height - 16), 0.08f, 8, 3, Gold);
                Centred(bold, title, 34, 40, Maroon);
                Centred(regular, line1, 24, 100, Ink);
                Centred(regular, line2, 24, 134, Ink);
                Rl.DrawRectangleRounded(close, 1f, 16, hover ? Gold : Maroon);
                Centred(bold, button, 28, (int)close.Y + 12, Cream);
                Rl.EndDrawing();
            }
            Rl.UnloadFont(bold);
            Rl.UnloadFont(regular);
        }
        finally
        {
            Rl.CloseWindow();
        }
        return true;
    }

    // The game's own face when it is beside the exe; raylib's plain one otherwise, still readable.
    private static Font LoadFont(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return File.Exists(path) ? Rl.LoadFontEx(path, 48, null, 0) : Rl.GetFontDefault();
    }

    private static void Centred(Font font, string text, int size, int y, Color colour)
    {
        var width = Rl.MeasureTextEx(font, text, size, 0).X;
        Rl.DrawTextEx(font, text, new Vector2((Width - width) / 2, y), size, 0, colour);
    }
}
