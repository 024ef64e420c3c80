using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Input;

/// <summary>The focus ring: a bright band between two dark edges around a control's box, green while it is carried.</summary>
internal static class FocusRing
{
    private const float Gap = 10f;
    private const float Edge = 6f;
    private const float Band = 10f;
    private static readonly Rgba RingColor = new(255, 214, 40);
    private static readonly Rgba CarryColor = new(120, 235, 140);
    private static readonly Rgba EdgeColor = new(40, 16, 56);

    /// <summary>Draws the ring around a box (centre and size on the canvas).</summary>
    public static void Draw(IRenderer renderer, (Vector2 Center, Vector2 Size) box, bool carrying)
    {
        // A bright band between two dark edges reads on light and dark art alike.
        Frame(renderer, box.Center, box.Size + new Vector2(2 * (Gap + Band + Edge)), Band + 2 * Edge, EdgeColor);
        Frame(renderer, box.Center, box.Size + new Vector2(2 * (Gap + Band)), Band, carrying ? CarryColor : RingColor);
    }

    private static void Frame(IRenderer r, Vector2 center, Vector2 outer, float thickness, Rgba color)
    {
        var half = outer / 2f;
        r.DrawRect(center + new Vector2(0, half.Y - thickness / 2f), new Vector2(outer.X, thickness), 0, color);
        r.DrawRect(center - new Vector2(0, half.Y - thickness / 2f), new Vector2(outer.X, thickness), 0, color);
        r.DrawRect(center + new Vector2(half.X - thickness / 2f, 0), new Vector2(thickness, outer.Y - 2 * thickness), 0, color);
        r.DrawRect(center - new Vector2(half.X - thickness / 2f, 0), new Vector2(thickness, outer.Y - 2 * thickness), 0, color);
    }
}
