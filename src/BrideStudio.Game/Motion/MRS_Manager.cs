/*
 * Turns designer settings and direct calls into tween requests for the component's own object.
 * Direct calls go straight to the tween kit, while the self-started motions run through one shared
 * coroutine that waits out a start delay, asks for the tween and then sets the pause between its
 * repetitions. Every request passes through one parameter dictionary, whose key names are filled
 * in at creation and so must exist before the first request. Each self-started motion belongs to
 * either the enable hook or the start hook, chosen by its own settings.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Engine.Tweens;

namespace BrideStudio.Game.Motion;

/// <summary>Moves, rotates and scales its own object through the tween kit; the sessions slide the brides with <see cref="Move"/>.</summary>
public sealed class MRS_Manager : Component
{
    // How long the kit needs to have the looping tween running before its repetition pause can be changed.
    private const float DelayHandOver = 0.05f;

    /// <summary>The self-started move; its ease and loop also apply to <see cref="Move"/>.</summary>
    public MovementProperties movementProps = new();

    /// <summary>The self-started rotation.</summary>
    public RotationProperties rotationProps = new();

    /// <summary>The self-started scaling.</summary>
    public ScaleProperties scaleProps = new();

    /// <summary>
    /// Set when a self-started motion begins and cleared by the stop delegate given to
    /// DelayRoutine. They describe the handling of pauses only: clearing one leaves the tween
    /// itself running.
    /// </summary>
    private bool canMove;
    private bool canRorate;
    private bool canScale;
    private bool setMoveDelay;
    private bool setRotationDelay;
    private bool setScaleDelay;
    /// <summary>
    /// Guards tempPos, so that only the first start with fromCurrentPosition records a position and
    /// later starts return to it.
    /// </summary>
    private bool isSet;
    private string xAxis = "";
    private string yAxis = "";
    private string zAxis = "";
    private string easeType = "";
    private string isLocal = "";
    private string tweenTime = "";
    private string loopType = "";
    private string ignoreTimeScale = "";
    /// <summary>
    /// Filled once, at the end of OnStarted, and not refreshed afterwards. DelayRoutine uses
    /// Running instead, so it also finds tweens requested later.
    /// </summary>
    private Tween? moveTween;
    [SuppressMessage("Style", "IDE0052", Justification = "Looked up with moveTween by design; nothing reads it yet.")]
    private Tween? rotateTween;
    [SuppressMessage("Style", "IDE0052", Justification = "Looked up with moveTween by design; nothing reads it yet.")]
    private Tween? scaleTween;
    /// <summary>
    /// Held in local or world space according to isLocal at the first start, so changing that
    /// setting afterwards would make the stored numbers mean another place.
    /// </summary>
    private Vector3 tempPos;

    /// <summary>The running move tween found when the component started, or none.</summary>
    public Tween? MoveTween => moveTween;

    /// <summary>True while a self-started motion still manages its repetition pause.</summary>
    public bool IsManagingDelays => (canMove && setMoveDelay) || (canRorate && setRotationDelay) || (canScale && setScaleDelay);

    protected override void OnCreated()
    {
        xAxis = "x";
        yAxis = "y";
        zAxis = "z";
        easeType = "easetype";
        isLocal = "islocal";
        tweenTime = "time";
        loopType = "loopType";
        ignoreTimeScale = "ignoretimescale";
    }

    protected override void OnEnabled() => StartSelfMotions(onEnable: true);

    protected override void OnStarted()
    {
        StartSelfMotions(onEnable: false);
        LookUpTweens();
    }

    /// <summary>Slides the object to a position over <paramref name="moveDelay"/> seconds, starting at once.</summary>
    public void Move(Vector3 targetPos, float moveDelay, bool _isLocal, bool ignoreTimeScale) =>
        Host.Tweens.MoveTo(Owner, Parameters(targetPos, moveDelay, _isLocal, ignoreTimeScale, movementProps.easeType, movementProps.loopType));

    /// <summary>Moves the object to a position.</summary>
    public void MoveTo(Vector3 targetPos, float moveTime, bool moveLocal, bool unscaleTime, EaseType _easeType, LoopType _loopType) =>
        Host.Tweens.MoveTo(Owner, Parameters(targetPos, moveTime, moveLocal, unscaleTime, _easeType, _loopType));

    /// <summary>Moves the object to where another object stands.</summary>
    public void MoveTo(SceneObject targetPoint, float moveTime, bool moveLocal, bool unscaleTime, EaseType _easeType, LoopType _loopType) =>
        MoveTo(moveLocal ? targetPoint.LocalPosition : targetPoint.WorldPosition, moveTime, moveLocal, unscaleTime, _easeType, _loopType);

    /// <summary>Rotates the object to Euler angles in degrees.</summary>
    public void RotateTo(Vector3 targetRotation, float rotationTime, bool rotateLocal, bool unscaleTime, EaseType _easeType, LoopType _loopType) =>
        Host.Tweens.RotateTo(Owner, Parameters(targetRotation, rotationTime, rotateLocal, unscaleTime, _easeType, _loopType));

    /// <summary>Scales the object to a size.</summary>
    public void ScaleTo(Vector3 targetScale, float scaleTime, bool scaleLocal, bool unscaleTime, EaseType _easeType, LoopType _loopType) =>
        Host.Tweens.ScaleTo(Owner, Parameters(targetScale, scaleTime, scaleLocal, unscaleTime, _easeType, _loopType));

    /// <summary>Removes every move, rotate and scale tween of the object; the argument does not narrow it.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Callers name a kind, but every tween of the object goes, as designed.")]
    public void DestroyTweens(string tweenType) => Host.Tweens.RemoveAll(Owner);

    /// <summary>
    /// Key case does not matter to lookups in this dictionary. Ease and loop travel as the names of
    /// their enum members, so renaming a member also changes the text handed to the tween kit.
    /// </summary>
    private Dictionary<string, object> Parameters(Vector3 to, float time, bool local, bool unscaled, EaseType ease, LoopType loop) =>
        new(StringComparer.OrdinalIgnoreCase)
        {
            [xAxis] = to.X,
            [yAxis] = to.Y,
            [zAxis] = to.Z,
            [tweenTime] = time,
            [isLocal] = local,
            [ignoreTimeScale] = unscaled,
            [easeType] = ease.ToString(),
            [loopType] = loop.ToString(),
        };

    private void LookUpTweens()
    {
        // Runs after the start motions have been launched, so their tweens can be among those
        // found; a kind with no running tween leaves its field null.
        var running = Host.Tweens.Of(Owner);
        moveTween = running.FirstOrDefault(t => t.Kind == TweenKind.move);
        rotateTween = running.FirstOrDefault(t => t.Kind == TweenKind.rotate);
        scaleTween = running.FirstOrDefault(t => t.Kind == TweenKind.scale);
    }

    private Tween? Running(TweenKind kind) => Host.Tweens.Of(Owner).FirstOrDefault(t => t.Kind == kind);

    /// <summary>
    /// A motion starts only from the hook that matches its isOnEnable, so one pass through both
    /// hooks never starts it twice. Those set to start on enabling begin again each time OnEnabled
    /// runs.
    /// </summary>
    private void StartSelfMotions(bool onEnable)
    {
        if (movementProps.moveNow == MoveNow.yes && movementProps.isOnEnable == onEnable) StartSelfMove();
        if (rotationProps.rotateNow == RotateNow.yes && rotationProps.isOnEnable == onEnable) StartSelfRotation();
        if (scaleProps.scaleNow == ScaleNow.yes && scaleProps.isOnEnable == onEnable) StartSelfScaling();
    }

    private void StartSelfMove()
    {
        var m = movementProps;
        // fromCurrentPosition wins over moveFrom when both are set. Either way the object jumps to
        // its starting place here, before any start delay is waited out.
        if (m.fromCurrentPosition)
        {
            if (!isSet)
            {
                tempPos = m.isLocal ? Owner.LocalPosition : Owner.WorldPosition;
                isSet = true;
            }
            else if (m.isLocal) Owner.LocalPosition = tempPos;
            else Owner.WorldPosition = tempPos;
        }
        else if (m.moveFrom)
        {
            if (m.isLocal) Owner.LocalPosition = m.moveFromPosition;
            else Owner.WorldPosition = m.moveFromPosition;
        }
        // The target's position is read once and written over moveToPosition in the settings, so
        // the move does not follow a target that moves later.
        if (m.targetPoint != null) m.moveToPosition = m.isLocal ? m.targetPoint.LocalPosition : m.targetPoint.WorldPosition;
        canMove = true;
        setMoveDelay = true;
        // The request reads the settings when it is made, after the start delay, whereas the
        // DelayPlan fixes its values now. A moveToPosition changed during the delay therefore
        // still counts, but a changed pause does not.
        StartRoutine(DelayRoutine(TweenKind.move,
            () => MoveTo(m.moveToPosition, m.moveTime, m.isLocal, m.ignoreTimeScale, m.easeType, m.loopType),
            new DelayPlan(m.startDelay, m.startMoveDelay, m.ignoreTimeScale, m.fixMoveDelay, m.fixMoveDelayValue,
                m.randomMoveDelay, m.minMoveDelayValue, m.maxMoveDelayValue, m.moveTime),
            () => canMove, () => canMove = false));
    }

    private void StartSelfRotation()
    {
        var r = rotationProps;
        // With the type set to rotations the setting counts full turns: 0.5 about Z becomes 180
        // degrees. Otherwise it is passed on unchanged.
        var angles = r.rotationType == RotationType.rotations ? r.rotationAngle * 360f : r.rotationAngle;
        canRorate = true;
        setRotationDelay = true;
        StartRoutine(DelayRoutine(TweenKind.rotate,
            () => RotateTo(angles, r.rotationTime, r.isLocal, r.ignoreTimeScale, r.easeType, r.loopType),
            new DelayPlan(r.startDelay, r.startRotationDelay, r.ignoreTimeScale, r.fixRotationDelay, r.fixRotationDelayValue,
                r.randomRotationDelay, r.minRotationDelayValue, r.maxRotationDelayValue, r.rotationTime),
            () => canRorate, () => canRorate = false));
    }

    private void StartSelfScaling()
    {
        var s = scaleProps;
        if (s.fromTo) Owner.LocalScale = s.scaleFrom;
        // isPingPong overrides whatever loopType says.
        var loop = s.isPingPong ? LoopType.pingPong : s.loopType;
        canScale = true;
        setScaleDelay = true;
        StartRoutine(DelayRoutine(TweenKind.scale,
            () => ScaleTo(s.scaleTo, s.scaleTime, s.isLocal, s.ignoreTimeScale, s.easeType, loop),
            new DelayPlan(s.startDelay, s.startScaleDelay, s.ignoreTimeScale, s.fixScaleDelay, s.fixScaleDelayValue,
                s.randomScaleDelay, s.minScaleDelayValue, s.maxScaleDelayValue, s.scaleTime),
            () => canScale, () => canScale = false));
    }

    /// <summary>
    /// Shared by all three kinds of motion. An iterator cannot take ref parameters, so the caller's
    /// flag comes in as two delegates, one to read it and one to clear it.
    /// </summary>
    private IEnumerator DelayRoutine(TweenKind kind, Action ask, DelayPlan plan, Func<bool> going, Action stop)
    {
        if (plan.StartDelay)
            yield return plan.IgnoreTimeScale ? Wait.RealSeconds(plan.StartDelayValue) : Wait.Seconds(plan.StartDelayValue);
        ask();
        // Without a pause setting nothing is left to do after the request. Motions in real time
        // also end here, so repetition pauses apply only to those in game time.
        if ((!plan.Fix && !plan.Random) || plan.IgnoreTimeScale) yield break;
        // A positive fixed pause takes precedence over a random one. It is written to the tween
        // once, after which the routine has no more work and clears the flag.
        if (plan.Fix && plan.FixValue > 0f)
        {
            yield return Wait.Seconds(DelayHandOver);
            if (Running(kind) is { } tween) tween.Delay = plan.FixValue;
            stop();
            yield break;
        }
        // Also reached when the fixed pause is on but not positive, so a random pause can still
        // apply if both are set.
        if (plan.Random && plan.Min >= 0f && plan.Max > 0f)
        {
            while (going())
            {
                // The upper bound is widened slightly: Min 1 and Max 2 draw between 1 and 2.01. If
                // r comes out as 1.5 and Time is 3, the next draw follows 4.5 seconds later, after
                // one pause and one run.
                var r = Host.Random.Range(plan.Min, plan.Max + 0.01f);
                if (Running(kind) is { } tween) tween.Delay = r;
                yield return Wait.Seconds(r + plan.Time);
            }
            yield break;
        }
        // Reached when the chosen pause has unusable values, such as a fixed pause of 0 with
        // random off. The tween already requested keeps running with its Delay untouched.
        stop();
    }
}
