using System.Numerics;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>Where the dress-up screen puts things on the 1080×1920 canvas.</summary>
public static class DressUpLayout
{
    /// <summary>The bride is drawn at this scale inside her character object, so her feet clear the item bars in the full-body view.</summary>
    public const float DollScale = 0.8f;

    /// <summary>Lifts the smaller doll so that her face stays where the face view looks.</summary>
    public const float DollLift = 660f * (1f - DollScale);

    /// <summary>Height of the strip of category tabs.</summary>
    public const float TabSize = 128f;

    /// <summary>Distance between category tabs.</summary>
    public const float TabPitch = 144f;

    /// <summary>Width and height of an item button.</summary>
    public const float ItemSize = 210f;

    /// <summary>Distance between item buttons.</summary>
    public const float ItemPitch = 228f;

    /// <summary>Centre of the category bars.</summary>
    public static readonly Vector2 TabBar = new(0, -566);

    /// <summary>Centre of the item scrollers.</summary>
    public static readonly Vector2 ItemBar = new(0, -800);

    /// <summary>The coin counter.</summary>
    public static readonly Vector2 Coins = new(-345, 862);

    /// <summary>The free-coins video button.</summary>
    public static readonly Vector2 Video = new(-345, 738);

    /// <summary>The phase buttons.</summary>
    public static readonly Vector2 Phase = new(410, 850);

    /// <summary>The take-off button.</summary>
    public static readonly Vector2 TakeOff = new(410, 640);

    /// <summary>The ready button.</summary>
    public static readonly Vector2 Ready = new(330, -390);
}
