using System.Numerics;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// The outline of a radial fill on the unit box (−0.5..0.5 on both axes, y up): from 12 o'clock clockwise to the
/// swept angle, with a point at every corner passed, so that triangles from the centre cover exactly the filled part.
/// </summary>
public static class RadialFan
{
    // Corners in sweep order, at 45°, 135°, 225° and 315° clockwise from 12 o'clock.
    private static readonly Vector2[] Corners = { new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f), new(-0.5f, 0.5f) };

    /// <summary>Writes the outline points for a fill of 0..1 into <paramref name="points"/> (at least 6 long); returns how many.</summary>
    public static int Outline(float fill, Span<Vector2> points)
    {
        fill = Math.Clamp(fill, 0f, 1f);
        var count = 0;
        points[count++] = new Vector2(0f, 0.5f);
        var end = fill * 360f;
        for (var i = 0; i < Corners.Length; i++)
        {
            if (45f + 90f * i >= end) break;
            points[count++] = Corners[i];
        }
        points[count++] = OnBox(end);
        return count;
    }

    /// <summary>Where a ray from the centre at an angle (degrees clockwise from 12 o'clock) leaves the unit box.</summary>
    public static Vector2 OnBox(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Sin(a), MathF.Cos(a));
        var t = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return dir * t;
    }
}
