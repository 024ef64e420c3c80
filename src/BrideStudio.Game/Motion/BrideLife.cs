using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Randomness;

namespace BrideStudio.Game.Motion;

/// <summary>
/// Keeps a paper-doll bride alive: she blinks at uneven intervals, breathes, now and then glances towards the pointer,
/// smiles with a sparkle when an item goes on, and turns to show a finished look. Every moving part is one of her layers.
/// </summary>
public sealed class BrideLife : Component
{
    // A blink is over in an eye's twinkle; the gaps between are uneven, as a person's are, with now and then a double blink.
    private const float BlinkSeconds = 0.13f;
    private const float DoubleBlinkGap = 0.22f;
    private const float DoubleBlinkChance = 0.2f;
    private static readonly Vector2 BlinkGap = new(2.2f, 6.5f);

    private const float SmileSeconds = 1.4f;

    private static readonly Vector2 GlanceGap = new(3.5f, 8f);
    private static readonly Vector2 GlanceSeconds = new(0.9f, 1.8f);

    // Breath moves in a few steps a breath rather than every frame, so a still screen is redrawn about once a second, not
    // sixty times: each step redraws her and the window's kept still part once.
    private const float BreathSeconds = 4.2f;
    private const int BreathSteps = 2;

    private const float PoseSeconds = 1.6f;
    private const float PoseTurn = 0.16f;
    private const float PoseRise = 14f;

    /// <summary>Her layers' holder, which breath and the pose scale about her feet.</summary>
    public SceneObject? body;

    /// <summary>Where her soles are in the holder's units; they stay put while she breathes and turns.</summary>
    public float feetY = -760f;

    /// <summary>From her soles to her crown, in the holder's units.</summary>
    public float height = 1600f;

    /// <summary>How far her crown rises at the top of a breath, in the holder's units.</summary>
    public float breathRise = 2f;

    /// <summary>Her closed eyelids, shown for a blink.</summary>
    public ImageView? lids;

    /// <summary>Her smile, shown for a moment after an item goes on and while she poses.</summary>
    public ImageView? smile;

    /// <summary>Her eyes, shown glancing aside over the ones painted on her head.</summary>
    public ImageView? eyes;

    /// <summary>Her lens layer, which slides with the glance.</summary>
    public ImageView? lenses;

    /// <summary>Her eyes glancing to the viewer's left.</summary>
    public SpriteRef? glanceLeft;

    /// <summary>Her eyes glancing to the viewer's right.</summary>
    public SpriteRef? glanceRight;

    /// <summary>How far the irises move in a glance, in the holder's units.</summary>
    public float glanceShift = 6f;

    /// <summary>Pointer distance from her, in canvas units, within which she keeps looking ahead.</summary>
    public float glanceDeadZone = 90f;

    /// <summary>The sparkle that marks a new item's place; shown while it plays.</summary>
    public ParticleEffect? sparkle;

    /// <summary>The soft sound of a new item.</summary>
    public SoundCue? cheerSFX;

    /// <summary>The confetti of her pose; shown while she poses and it falls.</summary>
    public ParticleEffect? confetti;

    private SeededRandom random = null!;
    private float toBlink;
    private float blinkLeft;
    private float smileLeft;
    private float toGlance;
    private float glanceLeftSeconds;
    private float breathAt;
    private int breathStep = -1;
    private float poseAt = -1f;
    private Vector3 restScale;
    private float restY;
    private Vector3 lensRest;
    private double lastCheer = -1;

    private readonly List<SceneObject> putAway = new();
    private Vector3 lensAt;

    /// <summary>True while she turns to show her look.</summary>
    public bool IsPosing => poseAt >= 0f;

    // Set up as the scene comes in, not at her first frame: a bride who waits hidden (the rival) may be asked to pose
    // in the frame she appears.
    protected override void OnCreated()
    {
        if (body != null)
        {
            restScale = body.LocalScale;
            restY = body.LocalPosition.Y;
        }
        if (lenses != null) lensRest = lenses.LocalPosition;
        // Her own numbers, from the game's seed and where she stands in the scene: the same seed plays the same life, and
        // her blinks take nothing from the numbers the play draws (a rival's look, the gate's sums, a surprise look).
        random = new SeededRandom(unchecked(Host.Options.Seed * 31 + StableHash(Owner.Path)));
        if (sparkle != null) sparkle.Random = random;
        if (confetti != null) confetti.Random = random;
        lids?.Hide();
        smile?.Hide();
        eyes?.Hide();
        sparkle?.Hide();
        confetti?.Hide();
        toBlink = random.Range(BlinkGap.X, BlinkGap.Y);
        toGlance = random.Range(GlanceGap.X, GlanceGap.Y);
        // Two brides side by side do not breathe in step.
        breathAt = random.Range(0f, BreathSeconds);
    }

    /// <summary>An item went on: a brief smile, and a sparkle and a soft sound at the item's place.</summary>
    public void Cheer(SceneObject? at)
    {
        if (!IsAttached) return;
        Smile(SmileSeconds);
        // A look put on at once (a surprise, a kept look) sparkles once, not once per item.
        if (lastCheer == Host.Time.Time) return;
        lastCheer = Host.Time.Time;
        if (sparkle != null)
        {
            if (at != null && at.Parent == sparkle.Parent) sparkle.LocalPosition = at.LocalPosition;
            sparkle.Show();
            sparkle.Play();
        }
        cheerSFX?.Play();
    }

    /// <summary>The look is finished: she turns to show it, smiling, under confetti.</summary>
    public void Pose()
    {
        if (!IsAttached) return;
        poseAt = 0f;
        Smile(PoseSeconds);
        confetti?.Show();
        confetti?.Play();
    }

    /// <summary>Whether a part is one of her passing moments (a blink, a glance, a smile, a sparkle): no part of her look.</summary>
    public bool IsMoment(SceneObject part) => part == lids || part == eyes || part == smile || part == sparkle || part == confetti;

    /// <summary>Puts her passing moments away for a picture of her look, until <see cref="BringMomentsBack"/>.</summary>
    public void PutMomentsAway()
    {
        foreach (var part in new SceneObject?[] { lids, eyes, smile, sparkle, confetti })
            if (part is { ShownSelf: true })
            {
                part.Hide();
                putAway.Add(part);
            }
        if (lenses == null) return;
        lensAt = lenses.LocalPosition;
        lenses.LocalPosition = lensRest;
    }

    /// <summary>Brings back the moments put away for a picture.</summary>
    public void BringMomentsBack()
    {
        foreach (var part in putAway) part.Show();
        putAway.Clear();
        if (lenses != null) lenses.LocalPosition = lensAt;
    }

    protected override void OnFrame()
    {
        var dt = Host.Time.DeltaTime;
        if (dt <= 0f) return;
        Blink(dt);
        if (smileLeft > 0f && (smileLeft -= dt) <= 0f) smile?.Hide();
        if (sparkle is { ShownSelf: true, IsPlaying: false }) sparkle.Hide();
        if (confetti is { ShownSelf: true, IsPlaying: false } && !IsPosing) confetti.Hide();
        Glance(dt);
        Move(dt);
    }

    // String hashes change from run to run; this one does not.
    private static int StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text) hash = (hash ^ c) * 16777619u;
        return (int)hash;
    }

    private void Smile(float seconds)
    {
        smile?.Show();
        smileLeft = MathF.Max(smileLeft, seconds);
    }

    private void Blink(float dt)
    {
        if (lids == null) return;
        if (blinkLeft > 0f)
        {
            if ((blinkLeft -= dt) <= 0f) lids.Hide();
            return;
        }
        if ((toBlink -= dt) > 0f) return;
        lids.Show();
        blinkLeft = BlinkSeconds;
        toBlink = random.Range(0f, 1f) < DoubleBlinkChance ? DoubleBlinkGap : random.Range(BlinkGap.X, BlinkGap.Y);
    }

    private void Glance(float dt)
    {
        if (eyes == null || glanceLeft == null || glanceRight == null || body == null) return;
        if (glanceLeftSeconds > 0f)
        {
            if ((glanceLeftSeconds -= dt) <= 0f) LookAhead();
            return;
        }
        if ((toGlance -= dt) > 0f) return;
        toGlance = random.Range(GlanceGap.X, GlanceGap.Y);
        if (Host.Input.Pointer is not { } pointer) return;
        var world = body.WorldMatrix2D();
        var at = Canvas.DepthScale(body.WorldDepth) * world.Translation.X;
        var dx = pointer.X - at;
        if (MathF.Abs(dx) < glanceDeadZone) return;
        // A mirrored bride (the versus stage turns her round) draws her eyes mirrored too.
        var towards = MathF.Sign(dx) * MathF.Sign(world.M11);
        eyes.Sprite = towards < 0 ? glanceLeft : glanceRight;
        eyes.Show();
        if (lenses != null) lenses.LocalPosition = lensRest + new Vector3(towards * glanceShift, 0, 0);
        glanceLeftSeconds = random.Range(GlanceSeconds.X, GlanceSeconds.Y);
    }

    private void LookAhead()
    {
        eyes?.Hide();
        if (lenses != null) lenses.LocalPosition = lensRest;
    }

    private void Move(float dt)
    {
        if (body == null) return;
        breathAt = (breathAt + dt) % BreathSeconds;
        var step = (int)MathF.Round(BreathSteps * (1 - MathF.Cos(2 * MathF.PI * breathAt / BreathSeconds)) / 2);
        var turn = 1f;
        var rise = breathRise * step / BreathSteps;
        if (IsPosing)
        {
            poseAt += dt;
            var u = MathF.Min(poseAt / PoseSeconds, 1f);
            // Half a turn one way and back, then the other: she shows her look from both sides, up on her toes.
            turn = 1 - PoseTurn * MathF.Abs(MathF.Sin(2 * MathF.PI * u));
            rise += PoseRise * MathF.Sin(MathF.PI * u);
            // Its last frame (u = 1) stands her as she was.
            if (u >= 1f) poseAt = -1f;
        }
        else if (step == breathStep) return;
        breathStep = step;
        var k = 1 + rise / height;
        body.LocalScale = new Vector3(restScale.X * turn, restScale.Y * k, restScale.Z);
        var at = body.LocalPosition;
        body.LocalPosition = new Vector3(at.X, restY + feetY * restScale.Y * (1 - k), at.Z);
    }
}
