using System.Numerics;

namespace BrideStudio.Engine.Input;

/// <summary>
/// The rules of keyboard and gamepad focus over a screen's reachable controls: reading order (rows top to bottom,
/// left to right in a row), where focus starts, and where a move takes it.
/// </summary>
public static class FocusOrder
{
    /// <summary>
    /// The controls in reading order. Controls share a row when their centres are closer in height than half the
    /// shorter one; rows go top to bottom, and a row left to right.
    /// </summary>
    public static List<FocusCandidate> ReadingOrder(IEnumerable<FocusCandidate> candidates)
    {
        var byHeight = candidates.OrderByDescending(c => c.Center.Y).ThenBy(c => c.Center.X).ToList();
        var ordered = new List<FocusCandidate>(byHeight.Count);
        var row = new List<FocusCandidate>();
        foreach (var c in byHeight)
        {
            if (row.Count > 0 && !SameRow(row[0], c))
            {
                ordered.AddRange(row.OrderBy(r => r.Center.X));
                row.Clear();
            }
            row.Add(c);
        }
        ordered.AddRange(row.OrderBy(r => r.Center.X));
        return ordered;
    }

    /// <summary>
    /// Where focus starts: the first main action in reading order; without one, the largest control, since a screen's
    /// main action is the one drawn biggest (the first in reading order among equals).
    /// </summary>
    public static FocusCandidate? Start(IReadOnlyList<FocusCandidate> readingOrder)
    {
        if (readingOrder.Count == 0) return null;
        foreach (var c in readingOrder)
            if (c.IsMainAction) return c;
        var best = readingOrder[0];
        foreach (var c in readingOrder)
            if (c.Area > best.Area * 1.001f) best = c;
        return best;
    }

    /// <summary>
    /// Where a move from a control takes focus. Next and Previous walk the reading order round. An arrow takes the
    /// nearest control on that side, preferring one in line with the current one; when none lies that way, Right and
    /// Down go on as Next and Left and Up as Previous, so every control stays reachable.
    /// </summary>
    public static FocusCandidate? Step(IReadOnlyList<FocusCandidate> readingOrder, FocusCandidate from, FocusMove move)
    {
        if (readingOrder.Count == 0) return null;
        var at = IndexOf(readingOrder, from);
        if (move is FocusMove.Next or FocusMove.Previous || at < 0)
            return Walk(readingOrder, at, move is FocusMove.Next or FocusMove.Right or FocusMove.Down);
        var direction = move switch
        {
            FocusMove.Up => Vector2.UnitY,
            FocusMove.Down => -Vector2.UnitY,
            FocusMove.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var fromStrip = FocusCandidates.InnermostScroll(from.Target);
        FocusCandidate? best = null;
        var bestScore = float.MaxValue;
        foreach (var c in readingOrder)
        {
            if (c.Target == from.Target) continue;
            var offset = c.Center - from.Center;
            var along = Vector2.Dot(offset, direction);
            // A control must lie past this one's edge that way: a tall neighbour's tab above-left is not "left".
            if (along < MathF.Max(1f, Vector2.Dot(Abs(direction), from.Size) / 2f)) continue;
            var across = MathF.Abs(Vector2.Dot(offset, new Vector2(direction.Y, direction.X)));
            var halfSpans = (Vector2.Dot(Abs(new Vector2(direction.Y, direction.X)), c.Size) + Vector2.Dot(Abs(new Vector2(direction.Y, direction.X)), from.Size)) / 2f;
            var gap = MathF.Max(0f, across - halfSpans);
            // Beyond a 45° cone the control is more to another side than to this one.
            if (gap > along) continue;
            var score = along + 2f * gap + 0.01f * across;
            // Within one item strip an arrow goes to the next item, before a neighbouring bar that happens to be nearer.
            if (fromStrip != null && FocusCandidates.InnermostScroll(c.Target) == fromStrip) score /= 4f;
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }
        return best ?? Walk(readingOrder, at, move is FocusMove.Right or FocusMove.Down);
    }

    private static FocusCandidate Walk(IReadOnlyList<FocusCandidate> order, int at, bool forward)
    {
        if (at < 0) return forward ? order[0] : order[^1];
        var n = order.Count;
        return order[((forward ? at + 1 : at - 1) % n + n) % n];
    }

    private static int IndexOf(IReadOnlyList<FocusCandidate> order, FocusCandidate c)
    {
        for (var i = 0; i < order.Count; i++)
            if (order[i].Target == c.Target) return i;
        return -1;
    }

    private static bool SameRow(FocusCandidate a, FocusCandidate b) =>
        MathF.Abs(a.Center.Y - b.Center.Y) < MathF.Min(a.Size.Y, b.Size.Y) / 2f;

    private static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));
}
