using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Input;

namespace BrideStudio.Game.Motion;

/// <summary>Lets the player drag its object, with press feedback, and snaps it back to where it was first pressed.</summary>
public sealed class Drag : Component, IKeyCarried
{
    /// <summary>The object lives on the UI canvas rather than in the 2D world.</summary>
    public bool isCanvasObject;

    /// <summary>Played on press.</summary>
    public SoundCue? MouseDownSFX;

    /// <summary>Shown while held.</summary>
    public SceneObject? MouseDownIndicator;

    /// <summary>Shown while released.</summary>
    public SceneObject? MouseUpIndicator;

    /// <summary>Plays while held.</summary>
    public ParticleEffect? triggerParticles;

    /// <summary>Drawing order while held.</summary>
    public int downSortingOrder = 10;

    /// <summary>Drawing order after release.</summary>
    public int upSortinggOrder;

    /// <summary>Not used by the drag itself.</summary>
    public int totalTriggers;

    /// <summary>The local position at the first press.</summary>
    public Vector2 InitialPosition;

    /// <summary>The last pointer position.</summary>
    public Vector2 MousePosition;

    /// <summary>The object's screen position at press (canvas objects).</summary>
    public Vector3 screenPoint;

    /// <summary>Object minus pointer at press (canvas objects).</summary>
    public Vector3 offset;

    /// <summary>Pointer minus local position at press (world objects).</summary>
    public float deltaX, deltaY;

    /// <summary>The object's own pulse.</summary>
    public ScalePingPong? pingPong;

    /// <summary>The first press has been remembered.</summary>
    public bool isPosAssigned;

    /// <summary>Snap back on release.</summary>
    public bool restPos;

    /// <summary>The object's own collider.</summary>
    public BoxCollider2D? boxCollider;

    /// <summary>Every collider of the scene, gathered at start.</summary>
    public List<BoxCollider2D> boxColliders = new();

    /// <summary>The first animator on the object or under it.</summary>
    public AnimatorView? m_Animator;

    /// <summary>Reset when enabled.</summary>
    public int didTrigger;

    /// <summary>The object overlaps a trigger.</summary>
    public bool inTrigger;

    /// <summary>The drawing order the object has now.</summary>
    public int SortingOrder { get; private set; }

    /// <summary>The trigger the object overlaps, or none.</summary>
    public BoxCollider2D? CurrentTrigger { get; private set; }

    /// <summary>Raised on release, before the snap back, with the trigger it was dropped on (or none).</summary>
    public event Action<Drag, BoxCollider2D?>? Dropped;

    /// <summary>True while the player holds the object.</summary>
    public bool IsHeld { get; private set; }

    protected override void OnStarted()
    {
        restPos = true;
        boxCollider = Owner.GetComponent<BoxCollider2D>();
        pingPong = Owner.GetComponent<ScalePingPong>();
        m_Animator = Owner.DescendantsAndSelf().OfType<AnimatorView>().FirstOrDefault();
        if (m_Animator != null) m_Animator.Enabled = false;
        boxColliders = Host.Scenes.FindComponents<BoxCollider2D>(includeHidden: true).ToList();
        MouseUpIndicator?.Show();
    }

    protected override void OnEnabled()
    {
        didTrigger = 0;
        if (boxCollider != null) boxCollider.ColliderEnabled = true;
        if (m_Animator != null) m_Animator.Enabled = false;
        if (pingPong != null) pingPong.Enabled = true;
        SetIndicatorImage(MouseDownIndicator, true);
        SetIndicatorImage(MouseUpIndicator, true);
    }

    protected override void OnDisabled()
    {
        if (boxCollider != null) boxCollider.ColliderEnabled = false;
        MouseDownIndicator?.Hide();
        MouseUpIndicator?.Hide();
        SetIndicatorImage(MouseDownIndicator, false);
        SetIndicatorImage(MouseUpIndicator, false);
        IsHeld = false;
        if (isPosAssigned) Owner.LocalPosition = new Vector3(InitialPosition, 0f);
    }

    protected override void OnFrame()
    {
        var trigger = boxCollider == null ? null : boxColliders.FirstOrDefault(c => c.isTrigger && boxCollider.Overlaps(c));
        if (trigger != null && !inTrigger)
        {
            inTrigger = true;
            MouseDownIndicator?.Hide();
        }
        else if (trigger == null && inTrigger)
        {
            inTrigger = false;
            MouseDownIndicator?.Show();
        }
        CurrentTrigger = trigger;
    }

    /// <summary>Switches every other collider of the scene on or off.</summary>
    public void ColliderManager(bool isTrue)
    {
        foreach (var c in boxColliders)
            if (c != boxCollider) c.ColliderEnabled = isTrue;
    }

    /// <summary>The press: feedback on, the first press remembered, the grip taken.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        IsHeld = true;
        SortingOrder = downSortingOrder;
        // Drawing order is the sibling order here: the held item goes on top of its neighbours.
        Owner.SetAsLastSibling();
        if (pingPong != null) pingPong.Enabled = false;
        MouseDownIndicator?.Show();
        MouseUpIndicator?.Hide();
        if (m_Animator != null) m_Animator.Enabled = true;
        triggerParticles?.Play();
        MouseDownSFX?.Play();
        if (!isPosAssigned)
        {
            InitialPosition = new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y);
            isPosAssigned = true;
        }
        if (isCanvasObject)
        {
            screenPoint = Owner.WorldPosition;
            offset = Owner.WorldPosition - new Vector3(e.Position, screenPoint.Z);
        }
        else
        {
            deltaX = e.Position.X - Owner.LocalPosition.X;
            deltaY = e.Position.Y - Owner.LocalPosition.Y;
        }
    }

    /// <summary>The drag: the object follows the pointer with its grip.</summary>
    public void OnPointerDrag(PointerEvent e)
    {
        MousePosition = e.Position;
        if (isCanvasObject) Owner.WorldPosition = new Vector3(e.Position, screenPoint.Z) + offset;
        else Owner.LocalPosition = new Vector3(MousePosition.X - deltaX, MousePosition.Y - deltaY, 0f);
        // Overlaps are looked at as the object moves, so a drop in the same frame sees where it was let go.
        OnFrame();
    }

    /// <summary>The release: feedback off, and back to the first press.</summary>
    public void OnPointerUp(PointerEvent e)
    {
        IsHeld = false;
        SortingOrder = upSortinggOrder;
        if (pingPong != null) pingPong.Enabled = true;
        MouseDownIndicator?.Hide();
        if (m_Animator != null) m_Animator.Enabled = false;
        triggerParticles?.Clear();
        Dropped?.Invoke(this, inTrigger ? CurrentTrigger : null);
        if (restPos) Owner.LocalPosition = new Vector3(InitialPosition, 0f);
        MouseUpIndicator?.Show();
    }

    private static void SetIndicatorImage(SceneObject? indicator, bool on)
    {
        var image = indicator?.DescendantsAndSelf().OfType<ImageView>().FirstOrDefault();
        if (image != null) image.Enabled = on;
    }
}
