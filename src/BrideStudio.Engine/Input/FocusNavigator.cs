using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Scenes;

namespace BrideStudio.Engine.Input;

/// <summary>
/// Plays the game without a mouse. Arrows, Tab and Shift+Tab (or the d-pad and the left stick) move a focus ring over
/// the reachable controls; Enter, Space or A presses the focused one; a pointer target is held while the key is held,
/// and one that is dragged is carried by the arrows. The ring shows from the first key or pad press until the mouse
/// is used again, so a mouse player never sees it.
/// </summary>
internal sealed class FocusNavigator
{
    /// <summary>Canvas units one arrow press carries a picked-up object.</summary>
    public const float CarryStep = 60f;

    private readonly InputDispatcher dispatcher;
    private readonly FocusRing ring = new();
    private Scene? scene;
    private Vector2 lastCenter;
    private SceneObject? covered;
    private SceneObject? focusParent;
    private bool movedByPlayer;
    private SceneObject? held;
    private object? heldBy;
    private SceneObject? carried;
    private Vector2 carryPointer;
    private Vector2 carryStart;
    private ButtonView? flashed;

    public FocusNavigator(InputDispatcher dispatcher)
    {
        this.dispatcher = dispatcher;
    }

    /// <summary>The control that has focus, or none.</summary>
    public SceneObject? Focused { get; private set; }

    /// <summary>True while the ring is drawn: a key or pad was used since the mouse last was.</summary>
    public bool RingShown { get; private set; }

    /// <summary>The mouse moved or pressed: the ring goes until the next key or pad press.</summary>
    public void PointerUsed() => RingShown = false;

    /// <summary>
    /// Handles a frame's focus input. Returns whether Enter was taken as a press and whether the back key (Escape or B)
    /// was taken to put down a carried object, so neither goes on to its usual use.
    /// </summary>
    public (bool TookEnter, bool TookBack) Process(InputSnapshot input, IReadOnlyList<SceneObject> roots, Scene? active, bool typing)
    {
        Unflash();
        if (active != scene)
        {
            scene = active;
            Focused = covered = null;
            movedByPlayer = false;
            ReleaseHeld(force: true);
            carried = null;
        }
        ReleaseHeld(force: false, input);
        if (carried is { } c && (c.IsDestroyed || !c.ShownInHierarchy)) carried = null;
        if (input.KeysPressed.Count == 0 && input.PadPressed.Count == 0)
        {
            if (RingShown) KeepFocus(roots);
            return (false, false);
        }

        var moves = FocusKeys.Moves(input);
        var pressKey = FocusKeys.Press(input, typing, RingShown, out var tookEnter);
        var back = input.KeysPressed.Contains(Key.Escape) || input.PadPressed.Contains(PadButton.B);
        if (moves.Count == 0 && pressKey == null && !(back && carried != null))
        {
            if (RingShown) KeepFocus(roots);
            return (false, false);
        }

        var wasShown = RingShown;
        RingShown = true;
        KeepFocus(roots);
        if (back && carried != null)
        {
            PutDown(cancel: true);
            return (tookEnter, true);
        }
        foreach (var move in moves)
        {
            if (!wasShown)
            {
                // The first key only shows where focus is.
                wasShown = true;
                if (Focused != null) BringIntoView(Focused);
                continue;
            }
            if (carried != null) Carry(move);
            else MoveFocus(move, roots);
        }
        if (pressKey != null)
        {
            Press(pressKey);
            // A press that closed its panel hands focus on at once, not a frame later.
            KeepFocus(roots);
        }
        return (tookEnter, false);
    }

    /// <summary>Draws the ring around the focused control, over everything else.</summary>
    public void DrawRing(IRenderer renderer)
    {
        if (!RingShown || Focused is not { IsDestroyed: false, ShownInHierarchy: true } f) return;
        ring.Draw(renderer, f, carrying: carried != null);
    }

    // Until the player moves it, focus follows the start rule, so a screen whose controls come in a moment after it
    // opens (a level's pieces, a panel's buttons) still starts on its main action.
    private void KeepFocus(IReadOnlyList<SceneObject> roots)
    {
        if (Focused != null && FocusCandidates.Reachable(Focused, roots) is { } still)
        {
            lastCenter = still.Center;
            if (movedByPlayer) return;
            var start = FocusOrder.Start(FocusOrder.ReadingOrder(FocusCandidates.Collect(roots)));
            if (start is { } s && s.Target != Focused) SetFocus(s.Target);
            return;
        }
        var order = FocusOrder.ReadingOrder(FocusCandidates.Collect(roots));
        var (target, fromStart) = Repick(order);
        // Focus handed back or on to a neighbour stays where it was put, as if the player had moved it there.
        movedByPlayer = !fromStart;
        SetFocus(target);
    }

    // Focus that is covered (a panel opened over it) comes back when the cover goes. A control that went away on its
    // own (a popped star, a delivered gift) hands focus to its nearest neighbour; anything else starts over.
    private (SceneObject? Target, bool FromStart) Repick(List<FocusCandidate> order)
    {
        var old = Focused;
        if (covered == null && old is { IsDestroyed: false, ShownInHierarchy: true }) covered = old;
        if (order.Count == 0) return (null, true);
        if (covered != null)
            foreach (var c in order)
                if (c.Target == covered)
                {
                    covered = null;
                    return (c.Target, false);
                }
        var wentAlone = old is { } gone && (gone.IsDestroyed || !gone.ShownInHierarchy) && focusParent is { ShownInHierarchy: true };
        if (wentAlone)
        {
            // A neighbour of its own group first (the next star, the next gift), then any.
            var kin = order.Where(c => c.Target.Parent == focusParent).ToList();
            var pool = kin.Count > 0 ? kin : order;
            return (pool.MinBy(c => Vector2.DistanceSquared(c.Center, lastCenter)).Target, false);
        }
        return (FocusOrder.Start(order)?.Target, true);
    }

    private void SetFocus(SceneObject? target)
    {
        if (target == Focused) return;
        if (held != null) ReleaseHeld(force: true);
        Focused = target;
        focusParent = target?.Parent;
        if (target == null) return;
        lastCenter = Placement.Of(target).Center;
        if (RingShown) BringIntoView(target);
    }

    private void MoveFocus(FocusMove move, IReadOnlyList<SceneObject> roots)
    {
        var order = FocusOrder.ReadingOrder(FocusCandidates.Collect(roots));
        if (order.Count == 0) return;
        var from = order.FirstOrDefault(c => c.Target == Focused);
        var to = from.Target == null ? FocusOrder.Start(order) : FocusOrder.Step(order, from, move);
        if (to is { } next) SetFocus(next.Target);
        movedByPlayer = true;
    }

    private static void BringIntoView(SceneObject target)
    {
        for (var p = target.Parent; p != null; p = p.Parent)
            if (p is ScrollView scroll) scroll.ScrollIntoView(target);
    }

    private void Press(object key)
    {
        if (carried != null)
        {
            PutDown(cancel: false);
            return;
        }
        if (Focused is not { } target) return;
        if (target is ButtonView button)
        {
            BringIntoView(button);
            button.IsPressed = true;
            flashed = button;
            dispatcher.Click(button, ClickSource.Keys);
            return;
        }
        var at = Placement.Of(target).Center;
        if (target.Components.Any(c => c is IKeyCarried))
        {
            carried = target;
            carryPointer = carryStart = at;
            dispatcher.SendPointer(target, h => h.OnPointerDown(new PointerEvent(at, Vector2.Zero, target)));
            return;
        }
        held = target;
        heldBy = key;
        dispatcher.SendPointer(target, h => h.OnPointerDown(new PointerEvent(at, Vector2.Zero, target)));
    }

    private void Carry(FocusMove move)
    {
        if (carried is not { } target) return;
        var step = move switch
        {
            FocusMove.Up => new Vector2(0, CarryStep),
            FocusMove.Down => new Vector2(0, -CarryStep),
            FocusMove.Left => new Vector2(-CarryStep, 0),
            FocusMove.Right => new Vector2(CarryStep, 0),
            _ => Vector2.Zero,
        };
        if (step == Vector2.Zero) return;
        var half = Canvas.Size / 2f;
        var next = Vector2.Clamp(carryPointer + step, -half, half);
        var delta = next - carryPointer;
        carryPointer = next;
        dispatcher.SendPointer(target, h => h.OnPointerDrag(new PointerEvent(next, delta, target)));
    }

    private void PutDown(bool cancel)
    {
        if (carried is not { } target) return;
        carried = null;
        if (cancel && carryPointer != carryStart)
        {
            var delta = carryStart - carryPointer;
            carryPointer = carryStart;
            dispatcher.SendPointer(target, h => h.OnPointerDrag(new PointerEvent(carryStart, delta, target)));
        }
        var at = carryPointer;
        dispatcher.SendPointer(target, h => h.OnPointerUp(new PointerEvent(at, Vector2.Zero, target)));
    }

    private void ReleaseHeld(bool force, InputSnapshot? input = null)
    {
        if (held is not { } target) return;
        var still = !force && !target.IsDestroyed && input != null && heldBy switch
        {
            Key k => input.KeysHeld.Contains(k),
            PadButton b => input.PadHeld.Contains(b),
            _ => false,
        };
        if (still) return;
        held = null;
        heldBy = null;
        if (!target.IsDestroyed) LetGo(target);
    }

    // Apart from ReleaseHeld, which runs every frame: its closure would otherwise be made on each call, held or not.
    private void LetGo(SceneObject target)
    {
        var at = Placement.Of(target).Center;
        dispatcher.SendPointer(target, h => h.OnPointerUp(new PointerEvent(at, Vector2.Zero, target)));
    }

    private void Unflash()
    {
        if (flashed == null) return;
        flashed.IsPressed = false;
        flashed = null;
    }
}
