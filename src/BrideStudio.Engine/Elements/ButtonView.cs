using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Elements;

/// <summary>An image that can be pressed; a press and release over it calls its click handlers once.</summary>
public class ButtonView : ImageView
{
    private readonly List<Action> handlers = new();

    public ButtonView(string name, SpriteRef? sprite = null) : base(name, sprite)
    {
    }

    /// <summary>False shows the disabled look and ignores presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Tint while the pointer hovers.</summary>
    public Rgba HoverTint { get; set; } = new(255, 248, 235);

    /// <summary>Tint while pressed.</summary>
    public Rgba PressedTint { get; set; } = new(225, 215, 225);

    /// <summary>Tint while not interactable.</summary>
    public Rgba DisabledTint { get; set; } = new(170, 170, 170, 200);

    /// <summary>Scale applied while pressed, so a press feels physical.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>
    /// Scale while the pointer hovers, so the button lifts towards the mouse as a desktop button answers it; a large
    /// button grows by at most <see cref="MaxHoverGrowth"/> canvas units.
    /// </summary>
    public float HoverScale { get; set; } = 1.05f;

    /// <summary>The most a hovered button grows across its longer side, in canvas units.</summary>
    public const float MaxHoverGrowth = 16f;

    /// <summary>The scale the button draws at in its current state.</summary>
    public float CurrentScale
    {
        get
        {
            if (!Interactable) return 1f;
            if (IsPressed) return PressedScale;
            if (!IsHovered) return 1f;
            var longer = MathF.Max(MathF.Abs(Size.X), MathF.Abs(Size.Y));
            return longer > 0f ? MathF.Min(HoverScale, 1f + MaxHoverGrowth / longer) : HoverScale;
        }
    }

    /// <summary>The sound played on every click, when the scene sets one.</summary>
    public SoundCue? ClickSound { get; set; }

    /// <summary>Set by input while the pointer is over the button.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Set by input while the button is held down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Number of click handlers attached.</summary>
    public int HandlerCount => handlers.Count;

    /// <summary>Adds a click handler at the end.</summary>
    public void AddListener(Action handler) => handlers.Add(handler);

    /// <summary>Removes a click handler.</summary>
    public void RemoveListener(Action handler) => handlers.Remove(handler);

    /// <summary>Calls the click handlers in order, as a completed press does.</summary>
    public void Click()
    {
        ClickSound?.Play();
        foreach (var h in handlers.ToArray()) h();
    }

    /// <summary>The tint the button draws with in its current state.</summary>
    public Rgba CurrentTint =>
        !Interactable ? Color.Multiply(DisabledTint)
        : IsPressed ? Color.Multiply(PressedTint)
        : IsHovered ? Color.Multiply(HoverTint)
        : Color;
}
