using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Timing;

namespace BrideStudio.Engine.Routines;

/// <summary>A running C# iterator that the frame loop resumes once a frame until it ends or its component goes.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private Func<GameTime, bool>? resumeWhen;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    /// <summary>The component that started it.</summary>
    public Component Owner { get; }

    /// <summary>True once it ran to its end, was stopped, or failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops it; it is not resumed again.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Runs until the next wait; returns false when it is over.</summary>
    internal bool Step(GameTime time, Scheduler scheduler)
    {
        if (IsDone) return false;
        if (resumeWhen != null)
        {
            if (!resumeWhen(time)) return true;
            resumeWhen = null;
        }
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }
            if (IsDone) return false;
            var yielded = top.Current;
            var frame = time.FrameCount;
            switch (yielded)
            {
                case null:
                case Wait.FrameWait:
                    resumeWhen = t => t.FrameCount > frame;
                    return true;
                case Wait.GameSecondsWait w:
                {
                    var deadline = scheduler.Deadline(w.Seconds, Timeline.Game);
                    resumeWhen = deadline.IsDueAt;
                    return true;
                }
                case Wait.RealSecondsWait w:
                {
                    var deadline = scheduler.Deadline(w.Seconds, Timeline.Unscaled);
                    resumeWhen = deadline.IsDueAt;
                    return true;
                }
                case Wait.UntilWait w:
                    if (w.Condition()) continue;
                    resumeWhen = t => t.FrameCount > frame && w.Condition();
                    return true;
                case Routine other:
                    resumeWhen = t => t.FrameCount > frame && other.IsDone;
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                default:
                    IsDone = true;
                    throw new InvalidOperationException($"A routine yielded {yielded.GetType().Name}, which is not a wait.");
            }
        }
        IsDone = true;
        return false;
    }
}
